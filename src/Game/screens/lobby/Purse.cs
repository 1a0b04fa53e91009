namespace Holdout.Game.Screens;

/// <summary>The lobby's checks before it charges the player. Each tells the player when the answer is no.</summary>
internal static class Purse
{
    public static bool HasGold(int price) => Covers(GameSaveController.Instance.Gold, price, "Insufficient coins");

    public static bool HasPower(int price) => Covers(GameSaveController.Instance.Power, price, "Insufficient energy");

    private static bool Covers(int owned, int price, string refusal)
    {
        if (owned < price)
            TipController.ShowTip(refusal.Localized(), 1);
        return owned >= price;
    }
}
