/*
 * Edits the scene tree, puts loaded assets into renderers and turns text into enum values or a
 * JSON reader. The three loaders hand a path and a setter to Assign, which fetches the asset and
 * logs a missing file, so the target then keeps what it had. The helpers share no state.
 */
namespace Holdout.Game.Framework;

// The helpers that work on scene objects, resources and object graphs.
public static partial class Utils
{
    /// <summary>Destroys every child but the first <paramref name="ReserveNum"/>.</summary>
    public static void DestroyAllChildren(Transform tr, int ReserveNum = 0)
    {
        // Counts down, so the indices still to come stay valid if destroying a child takes it out
        // of the list.
        for (var i = tr.Children.Count - 1; i >= ReserveNum; i--)
            tr.Children[i].Object.Destroy();
    }

    public static void HideAllChildren(Transform tr)
    {
        for (var i = tr.Children.Count - 1; i >= 0; i--)
            tr.Children[i].Object.SetActive(false);
    }

    /// <summary>
    /// Asks Find first, then searches the children's subtrees in order; the lazy query stops at the
    /// first match.
    /// </summary>
    public static Transform? FindChildInTransform(Transform parent, string child) =>
        parent.Find(child)
        ?? parent.Children.Select(it => FindChildInTransform(it, child)).FirstOrDefault(found => found is not null);

    public static void SwapParent(Transform A, Transform B, Transform? AParent = null, Transform? BParent = null)
    {
        // Both targets are read before anything moves: once A has moved, A.Parent would be its new
        // parent, and B would not get A's old place.
        var (newForA, newForB) = (BParent ?? B.Parent, AParent ?? A.Parent);
        A.SetParent(newForA);
        B.SetParent(newForB);
        A.LocalPosition = B.LocalPosition = Vector2.Zero;
    }

    public static void LoadImage(Picture image, string imgPath) =>
        Assign<Sprite>(imgPath, sprite => image.Sprite = sprite, $"加载图片失败:{imgPath} / ");

    /// <summary>
    /// The copy has its own list of corners, so changing them here leaves the loaded mesh alone.
    /// </summary>
    public static void LoadMesh(MeshRenderer renderer, string meshPath) =>
        Assign<Mesh>(meshPath, mesh => renderer.Mesh = mesh with { Corners = [.. mesh.Corners] }, "加载Mesh失败");

    public static void LoadMaterial(Renderer renderer, string materialPath) => Assign<Material>(
        materialPath, it => renderer.Material = new Material(it.Shader) { RenderQueue = it.RenderQueue }, "加载Material失败");

    public static System.Text.Json.Utf8JsonReader ReadJsonData(string jsonPath) =>
        new(MoxEncodingTool.UTF8.GetBytes(File.ReadAllText(jsonPath)));

    /// <summary>
    /// IsDefined takes exact names only. Enum.Parse alone would also accept a number such as "1".
    /// </summary>
    public static T StringToEnum<T>(string state) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), state)
            ? Enum.Parse<T>(state)
            : throw new ArgumentException($"{typeof(T).Name} has no \"{state}\".");

    /// <summary>An independent copy of an object graph, made field by field in memory. Shared references stay shared.</summary>
    public static T DeepCopyByBinary<T>(T obj) => (T)new DeepCopier().Copy(obj)!;

    private static void Assign<T>(string path, Action<T> assign, string failurePrefix) where T : class
    {
        try
        {
            assign(Assets.Require<T>(path));
        }
        catch (FileNotFoundException failure)
        {
            Log.Error(failurePrefix + failure.Message);
        }
    }
}
