/*
 * Builds a rig from its JSON: the bones with their sprites, parents and pivots, then the clips,
 * which refer to bones by index. Named goes through the asset loader, while Read parses the bytes
 * and reports faults against the file. Bones keep the file's order, which is the drawing order,
 * and RigPlayer places them in ParentsFirst order, so that a parent's matrix is ready before its
 * children need it.
 */
using System.Text.Json;

namespace Holdout.Engine;

/// <summary>
/// A cut-out skeleton as authored: bones back to front, and clips by name. Sheet pixels become world units here.
/// </summary>
public sealed class RigData
{
    public const string Folder = "Rigs/";

    private readonly Dictionary<string, RigClip> clips = [];
    private readonly string? sheet;

    private RigData(JsonElement root)
    {
        sheet = root.GetProperty("sheet").GetString();
        var entries = root.GetProperty("bones").EnumerateArray().ToList();
        var names = entries.ConvertAll(bone => Text(bone, "name"));
        Bones = [.. entries.Select(bone => new Bone(
            Text(bone, "sprite") is { } sprite ? Sprite.Named($"{sheet}/{sprite}") : null,
            names.IndexOf(Text(bone, "parent")),
            PivotOf(bone),
            bone.TryGetProperty("alpha", out var alpha) ? alpha.GetSingle() : 1))];
        // DepthOf reads Bones, so this must come after they are set. Roots have depth 1 and their
        // children 2.
        ParentsFirst = [.. Enumerable.Range(0, Bones.Length).OrderBy(DepthOf)];
        // At rest a bone's pivot cancels out and its matrix adds nothing, so the sprites' own
        // bounds can be joined without placing them. Aggregate has no seed, so a rig needs at
        // least one bone.
        Bounds = Bones.Select(bone => bone.Sprite?.Bounds ?? default).Aggregate((all, next) => all.Union(next));
        ReadClips(root, names);
    }

    /// <summary>What the rig covers at rest.</summary>
    public Rect Bounds { get; }

    internal Bone[] Bones { get; }
    internal int[] ParentsFirst { get; }

    /// <summary>A shipped rig; the game can't go on without it.</summary>
    public static RigData Named(string name) =>
        Assets.Load<RigData>(Folder + name) ?? throw new DamagedFileException(FileOf(name), "the rig is missing.");

    internal static RigData Read(string file, byte[] json) =>
        DamagedFileException.Guard(file, "rig", () => new RigData(JsonElement.Parse(json)));

    internal RigClip Clip(string name) =>
        clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The rig of {sheet} has no clip \"{name}\".");

    private static string? Text(JsonElement element, string key) =>
        element.TryGetProperty(key, out var text) ? text.GetString() : null;

    /// <summary>
    /// Y is negated because it runs down in the sheet and up in the world.
    /// </summary>
    private static Vector2 PivotOf(JsonElement bone) => bone.TryGetProperty("pivot", out var pivot)
        ? new Vector2(pivot[0].GetSingle(), -pivot[1].GetSingle()) / Sprite.PixelsPerUnit
        : default;

    private int DepthOf(int bone) => bone < 0 ? 0 : 1 + DepthOf(Bones[bone].Parent);

    private static string FileOf(string name) => Assets.Locate($"{Folder}{name}.json") ?? name;

    private void ReadClips(JsonElement file, List<string?> boneNames)
    {
        // Only clips are inherited, not bones or the sheet, and they are matched to this rig's
        // bone names. They are read first, through the whole chain, so that a clip of the same
        // name below replaces the inherited one.
        if (Text(file, "extends") is { } inherited)
        {
            var json = Assets.Load<string>(Folder + inherited)
                ?? throw new DamagedFileException(FileOf(inherited), "the rig is missing.");
            DamagedFileException.Guard(FileOf(inherited), "rig", () => ReadClips(JsonElement.Parse(json), boneNames));
        }

        if (file.TryGetProperty("clips", out var own))
            foreach (var clip in own.EnumerateObject())
                clips[clip.Name] = new RigClip(clip.Value, boneNames);
    }

    /// <summary>A bone without a sprite only carries others.</summary>
    internal sealed record Bone(Sprite? Sprite, int Parent, Vector2 Pivot, float Alpha);
}
