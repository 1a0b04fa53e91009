namespace Holdout.Game.Framework;

/// <summary>A sound effect at its volume: one clip, or one of several drawn at random each time.</summary>
public sealed class SoundCue(float volume, params string[] clipNames)
{
    public IReadOnlyList<string> ClipNames => clipNames;

    /// <summary>The clips named by a prefix and each number from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static SoundCue Numbered(float volume, string prefix, int first, int last) =>
        new(volume, [.. Enumerable.Range(first, last - first + 1).Select(number => prefix + number)]);

    public void Play() => MoxMusicMgr.Instance.PlaySound2D(Rng.Pick(clipNames), isloop: false, volume);
}
