using System.Text.Json;

namespace Holdout.Engine;

/// <summary>A shipped file that can't be read. The message is one line for the player, naming the file.</summary>
public sealed class DamagedFileException(string file, string fault) : Exception($"{file}: {fault.ReplaceLineEndings(" ")}")
{
    /// <summary>Reads a file's content, so that a fault in it names the file.</summary>
    /// <param name="kind">What the file holds, as in "the atlas can't be read".</param>
    public static T Guard<T>(string file, string kind, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or IndexOutOfRangeException or ArgumentException or InvalidDataException
            or EndOfStreamException)
        {
            throw new DamagedFileException(file, $"the {kind} can't be read: {failure.Message}");
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(string file, string kind, Action read) => Guard(file, kind, () =>
    {
        read();
        return true;
    });

    /// <summary>The damaged file behind a failure, even one that came through a type's initialiser or a lazy value.</summary>
    public static DamagedFileException? Within(Exception? failure)
    {
        for (; failure is not null; failure = failure.InnerException)
            if (failure is DamagedFileException damaged)
                return damaged;
        return null;
    }
}
