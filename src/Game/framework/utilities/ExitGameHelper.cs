namespace Holdout.Game.Framework;

/// <summary>The modal windows' pause switch. The game stands still for as long as any of them holds it.</summary>
public static class ExitGameHelper
{
    private static readonly HashSet<object> Holders = [];

    public static bool IsHeld => Holders.Count > 0;

    /// <param name="holder">Who freezes the game; only the same holder lets it go again.</param>
    public static void ExitGameBefore(bool pause, object holder)
    {
        if (!pause)
            return;
        Holders.Add(holder);
        Clock.Scale = 0;
    }

    public static void CancleExitGame(object holder)
    {
        // One that holds nothing has no say, or it would undo a freeze made by another.
        if (Holders.Remove(holder))
            Clock.Scale = IsHeld ? 0 : 1;
    }
}
