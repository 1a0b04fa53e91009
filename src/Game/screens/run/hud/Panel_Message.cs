using static Holdout.Game.Framework.EventNameDataBase;

namespace Holdout.Game.Screens;

/// <summary>Shows the floating numbers that the bus asks for. They are drawn in the world and live in the battle's pools.</summary>
[UIResPath("UI/Prefabs/Panel_Message/Panel_Message")]
public sealed class Panel_Message : Mox_AWindow
{
    public Message_HurtValue message_HurtValue = null!;

    // The same few hundred numbers come up all the time.
    private readonly string?[] numberTexts = new string[2000];

    /// <summary>The window, which exists from start-up on.</summary>
    public static Panel_Message Window { get; private set; } = null!;

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Normal2);

    protected override void OnInit()
    {
        Window = this;
        Panel_Message_ShowHurtValue.Listen<float, Vector2, bool>(ShowHurtValue);
        Panel_Message_ShowHurtValue_Custom.Listen<float, Vector2, Color>(ShowHurtValue);
        Panel_Message_ShowHurtValue_Custom_String.Listen<string, Vector2, Color>(ShowHurtValue);
    }

    private static Message_HurtValue NumberAt(Vector2 position)
    {
        var number = ObjectPoolController.Instance.GetMessage_HurtValue();
        number.Transform.Position = position;
        return number;
    }

    private static void ShowHurtValue(string text, Vector2 position, Color color) => NumberAt(position).SetData(text, color);

    private void ShowHurtValue(float value, Vector2 position, bool isCritical) => NumberAt(position).SetData(TextOf(value), isCritical);

    private void ShowHurtValue(float value, Vector2 position, Color color) => ShowHurtValue(TextOf(value), position, color);

    private string TextOf(float value)
    {
        var whole = (int)MathF.Floor(value);
        return whole >= 0 && whole < numberTexts.Length ? numberTexts[whole] ??= whole.ToText() : whole.ToText();
    }
}
