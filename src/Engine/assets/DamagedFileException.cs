namespace Holdout.Engine;

/// <summary>A shipped file that can't be read. The message is one line for the player, naming the file.</summary>
public sealed class DamagedFileException(string file, string fault) : Exception($"{file}: {fault.ReplaceLineEndings(" ")}");
