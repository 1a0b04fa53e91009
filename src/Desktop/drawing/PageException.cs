namespace Holdout.Desktop;

/// <summary>An atlas page that can't be decoded. The message is one line for the player, naming the file.</summary>
public sealed class PageException(string file, string fault) : Exception($"{file}: {fault}");
