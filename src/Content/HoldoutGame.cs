namespace Holdout.Content;

/// <summary>Where a host starts the game, once it has made a <see cref="World"/>.</summary>
public static class HoldoutGame
{
    public static void Start() => new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x3a2c5c) });
}
