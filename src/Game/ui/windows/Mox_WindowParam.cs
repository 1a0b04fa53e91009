namespace Holdout.Game.UI;

/// <summary>The optional argument of a window's show, hide and reset hooks.</summary>
public sealed class Mox_WindowParam(
    string? dataName = null, object? data = null, IReadOnlyDictionary<string, object?>? dataDic = null)
    : MoxContextData(dataName, data, dataDic);
