namespace Holdout.Game.Framework;

/// <summary>The modal windows' pause switch. The game stands still for as long as any of them holds it.</summary>
public static class ExitGameHelper
{
    private static readonly HashSet<object?> Holders = [];

    public static bool IsHeld => Holders.Count > 0;

    public static void ExitGameBefore(bool pause, object? holder = null)
    {
        if (!pause)
            return;
        Holders.Add(holder);
        Clock.Scale = 0;
    }

    public static void CancleExitGame(object? holder = null)
    {
        Holders.Remove(holder);
        Clock.Scale = IsHeld ? 0 : 1;
    }
}
