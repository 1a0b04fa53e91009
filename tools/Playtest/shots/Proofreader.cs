namespace Holdout.Playtest;

/// <summary>Finds what is wrong with labels in the current language.</summary>
public sealed class Proofreader
{
    /// <summary>In design pixels: twelve in the usual window.</summary>
    private const float SmallestReadableSize = 24;

    /// <summary>A label shrunk below this share of its size looks wrong beside its neighbours.</summary>
    private const float SmallestShare = 0.66f;

    private readonly HashSet<string> bareKeys;

    public Proofreader()
    {
        // Many keys are English words, and some of those are words of other languages too.
        var keys = ExcelDataMgr.Instance.Config.language.ConvertAll(row => row.ID);
        bareKeys = [.. keys.Except(keys.Select(key => key.Localized()))];
    }

    /// <summary>The faults of every active label, also of those that are covered or scrolled out of sight.</summary>
    public IEnumerable<string> ReadScene() =>
        from root in Scene.Roots
        from label in root.Object.GetAllInChildren(new List<Label>())
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Text.ReplaceLineEndings(" ")}\" {fault}";

    private string? FaultOf(Label label) => label switch
    {
        { Text: "" } => null,
        { Layout.HasMissingGlyphs: true } => "has a missing glyph",
        { Layout.IsClipped: true } => "is clipped",
        _ when bareKeys.Contains(label.Text) => "is a bare key",
        _ when label.Text.Contains('{') => "has an unfilled placeholder",
        _ when label.Layout.Size < Math.Max(SmallestReadableSize, label.FontSize * SmallestShare) =>
            $"is shrunk from {label.FontSize} to {label.Layout.Size:0}",
        _ => null,
    };
}
