/*
 * Turns one clip's JSON into curves, each driving one channel of one bone, and lays their values
 * at a given time over a caller's poses. The constructor resolves bone names to indexes in the
 * rig's bone list, so Apply needs the poses in that order. Apply only accumulates, so the caller
 * sets the poses to rest before the first clip.
 */
using System.Text.Json;

namespace Holdout.Engine;

/// <summary>How far a bone is from its rest.</summary>
internal record struct BonePose(Vector2 Offset, float Turn, Vector2 Scale, float Alpha);

/// <summary>A keyframed movement of a rig's bones. Clips lie over one another: offsets and turns add, scales multiply.</summary>
internal sealed class RigClip
{
    private readonly List<(int Bone, Channel Channel, Curve Keys)> curves = [];
    private readonly bool smooth;

    public RigClip(JsonElement clip, List<string?> boneNames)
    {
        Duration = clip.GetProperty("duration").GetSingle();
        smooth = !clip.TryGetProperty("linear", out var linear) || !linear.GetBoolean();
        // Bones that this rig lacks are skipped, as an inherited clip may name them.
        foreach (var bone in clip.GetProperty("bones").EnumerateObject().Where(bone => boneNames.Contains(bone.Name)))
        {
            var index = boneNames.IndexOf(bone.Name);
            foreach (var channel in bone.Value.EnumerateObject())
                curves.Add((index, Enum.Parse<Channel>(channel.Name, ignoreCase: true), ReadKeys(channel.Value)));
        }
    }

    private enum Channel
    {
        X,
        Y,
        Rotate,
        ScaleX,
        ScaleY,
        Alpha,
    }

    public float Duration { get; }

    public void Apply(float time, Span<BonePose> poses)
    {
        foreach (var (bone, channel, keys) in curves)
        {
            // Key times are fractions of the clip: 0.5 s into a 2 s clip is read at 0.25.
            var value = keys.Evaluate(time / Duration, smooth);
            ref var pose = ref poses[bone];
            switch (channel)
            {
                case Channel.X: pose.Offset += new Vector2(value / Sprite.PixelsPerUnit, 0); break;
                case Channel.Y: pose.Offset -= new Vector2(0, value / Sprite.PixelsPerUnit); break;
                case Channel.Rotate: pose.Turn -= value; break;
                case Channel.ScaleX: pose.Scale *= new Vector2(value, 1); break;
                case Channel.ScaleY: pose.Scale *= new Vector2(1, value); break;
                // Alpha replaces what was there, so the clip applied last decides it.
                case Channel.Alpha: pose.Alpha = value; break;
            }
        }
    }

    /// <summary>
    /// A key is a [time, value] pair or a bare value. Bare values are spread evenly, three of them
    /// at 0, 0.5 and 1; the Max keeps a single one from dividing by zero.
    /// </summary>
    private static Curve ReadKeys(JsonElement keys) => new([.. keys.EnumerateArray().Select((key, i) =>
        key.ValueKind == JsonValueKind.Array
            ? (key[0].GetSingle(), key[1].GetSingle())
            : (i / Math.Max(1f, keys.GetArrayLength() - 1), key.GetSingle()))]);
}
