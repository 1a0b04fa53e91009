using System.Text.Json;

namespace Holdout.StandIns;

/// <summary>The stand-ins' files are not worth stopping the game for.</summary>
internal static class DataFile
{
    /// <summary>Makes the file's folder and does the work. Trouble with the file is only a warning.</summary>
    public static void Attempt(string path, Action work)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not use {path}: {failure.Message}");
        }
    }
}
