/*
 * Adds a name, a single payload and a table of actions to the keyed values of the base class.
 * Actions have their own table, so one key can hold both a value and an action.
 */
namespace Holdout.Game.Framework;

/// <summary>A named bag of values and actions.</summary>
public class MoxContextData(string? dataName = null, object? data = null, IReadOnlyDictionary<string, object?>? dataDic = null)
    : DataBag(dataDic)
{
    private Dictionary<string, Action>? m_DicActions;

    public string? name { get; set; } = dataName;
    public object? data { get; set; } = data;

    /// <summary>
    /// A used key gets the new action. Null is refused, which lets ContainsActionKey test for null.
    /// </summary>
    public void AddAction(string? key, Action? action)
    {
        if (action is not null && !string.IsNullOrEmpty(key))
            (m_DicActions ??= [])[key] = action;
    }

    public void RemoveAction(string? key) => m_DicActions?.Remove(key ?? "");

    public bool ContainsActionKey(string? key) => GetAction(key) is not null;

    public Action? GetAction(string? key) => m_DicActions?.GetValueOrDefault(key ?? "");
}
