using System.Globalization;

namespace Holdout.Playtest;

/// <summary>The words after a command's name.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>The first word, unless it is an option.</summary>
    public string? Subject => words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public string? Text(string option) => words.SkipWhile(word => word != option).Skip(1).FirstOrDefault();

    public int Number(string option, int otherwise) =>
        Text(option) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : otherwise;
}
