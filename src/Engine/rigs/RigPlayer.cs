namespace Holdout.Engine;

/// <summary>
/// Plays a rig's clips on numbered tracks. A finished clip holds its last pose on track 0 and leaves the others.
/// </summary>
[Copied]
public sealed class RigPlayer
{
    private readonly RigTrack[] tracks = [new(), new(), new()];

    public RigData Data { get; set; } = null!;
    public float TimeScale { get; set; } = 1;

    public RigTrack this[int track] => tracks[track];

    /// <summary>
    /// A clip that is replaced or cleared never calls <paramref name="onComplete"/>, and nor does one that loops.
    /// </summary>
    public RigTrack Play(int track, string clipName, bool loop, Action? onComplete = null)
    {
        var entry = tracks[track];
        (entry.Clip, entry.ClipName, entry.Loop, entry.OnComplete) = (Data.Clip(clipName), clipName, loop, onComplete);
        (entry.Time, entry.TimeScale) = (0, 1);
        return entry;
    }

    public void ClearTracks()
    {
        foreach (var track in tracks)
            (track.Clip, track.ClipName, track.OnComplete) = (null, null, null);
    }

    internal void Advance(float seconds)
    {
        foreach (var track in tracks)
        {
            if (track.Clip is not { } clip || (track.Time += seconds * TimeScale * track.TimeScale) < clip.Duration)
                continue;
            if (track.Loop)
            {
                track.Time %= clip.Duration;
                continue;
            }

            (track.Time, var onComplete, track.OnComplete) = (clip.Duration, track.OnComplete, null);
            if (track != tracks[0])
                (track.Clip, track.ClipName) = (null, null);
            Log.Guard(onComplete);
        }
    }

    /// <summary>The pose is worked out here, so a rig that is off screen costs next to nothing.</summary>
    internal void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var bones = Data.Bones;
        Span<BonePose> poses = stackalloc BonePose[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            poses[i] = new BonePose(Vector2.Zero, 0, Vector2.One, bones[i].Alpha);
        foreach (var track in tracks)
            track.Clip?.Apply(track.Time, poses);

        Span<Matrix3x2> placed = stackalloc Matrix3x2[bones.Length];
        foreach (var i in Data.ParentsFirst)
            placed[i] = Local(poses[i], bones[i].Pivot) * (bones[i].Parent < 0 ? toScreen : placed[bones[i].Parent]);

        var solid = tint.Pack();
        for (var i = 0; i < bones.Length; i++)
            if (poses[i].Alpha > 0 && bones[i].Sprite is { } sprite)
                list.Add(sprite, placed[i], poses[i].Alpha == 1 ? solid : tint.WithAlpha(tint.A * poses[i].Alpha).Pack());
    }

    private static Matrix3x2 Local(in BonePose pose, Vector2 pivot)
    {
        var axis = pose.Turn == 0 ? Vector2.UnitX : Maths.Direction(pose.Turn);
        var (across, up) = (axis * pose.Scale.X, new Vector2(-axis.Y, axis.X) * pose.Scale.Y);
        var origin = pivot + pose.Offset - across * pivot.X - up * pivot.Y;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
