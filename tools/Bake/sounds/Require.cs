namespace Holdout.Bake.Sounds;

/// <summary>Checks on what a designer wrote. <see cref="SoundBaker"/> adds the file's name to a failure.</summary>
internal static class Require
{
    public static void That(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }

    public static void InRange(double value, double least, double most, string name) =>
        That(value >= least && value <= most, FormattableString.Invariant($"\"{name}\" is {value}, not {least} to {most}."));

    public static T Named<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new InvalidDataException($"There is no {kind} \"{name}\".");
}
