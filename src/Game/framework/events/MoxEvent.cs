/*
 * Carries a type, which selects the listeners, along with a payload and keyed values. Send hands
 * it to MoxCenter, which runs the listeners before returning.
 */
namespace Holdout.Game.Framework;

public delegate void MessageReplyDelegate(object? replyData);

/// <summary>A message of the <see cref="MoxCenter"/>.</summary>
public sealed class MoxEvent(
    string? messageType, object? sender = null, object? content = null, IReadOnlyDictionary<string, object?>? dataDic = null)
    : DataBag(dataDic)
{
    /// <summary>
    /// Fixed and checked here because MoxCenter looks listeners up by it and registers none under
    /// an empty type.
    /// </summary>
    public string type { get; } = string.IsNullOrEmpty(messageType)
        ? throw new ArgumentException("Message() : messageType should not be null !")
        : messageType;

    public object? sender { get; set; } = sender;
    public object? content { get; set; } = content;

    /// <summary>Listeners may call it to answer the sender.</summary>
    public MessageReplyDelegate? reply { get; set; }

    public static void SendMsg(string messageType, object? content = null) => new MoxEvent(messageType, content: content).Send();

    /// <summary>
    /// All listeners get the same message, so the reply may be called several times or not at all.
    /// </summary>
    public static void SendMsg(string messageType, MessageReplyDelegate reply) =>
        new MoxEvent(messageType) { reply = reply }.Send();

    public void Send() => MoxCenter.Instance.SendMessage(this);
}
