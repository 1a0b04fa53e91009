using System.Text.Json;

namespace Holdout.StandIns;

/// <summary>The stand-ins' files are not worth stopping the game for.</summary>
internal static class DataFile
{
    /// <summary>Does the work on the file. Trouble with the file is only a warning.</summary>
    public static void Attempt(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not use {path}: {failure.Message}");
        }
    }
}
