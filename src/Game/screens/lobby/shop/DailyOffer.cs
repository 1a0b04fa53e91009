namespace Holdout.Game.Screens;

public enum ItemDailyType
{
    Gold,
    Power,
}

/// <summary>What a daily row gives, for the day's free claim and for an advert.</summary>
internal sealed record DailyOffer(FixedBoardInfoType Counter, AdPlacement Placement, int FreeAward, int AdvertAward)
{
    private static readonly DailyOffer Gold = new(FixedBoardInfoType.Coin, AdPlacement.DailyGold, 100, 200);
    private static readonly DailyOffer Power = new(FixedBoardInfoType.Power, AdPlacement.DailyPower, 5, 10);

    /// <summary>The row's part of the saved game.</summary>
    public BaseDailyAdData Record =>
        Counter == FixedBoardInfoType.Coin ? Save.GData.CoinDailyAdData : Save.GData.PowerDailyAdData;

    private static GameSaveController Save => GameSaveController.Instance;

    public static DailyOffer Of(ItemDailyType type) => type == ItemDailyType.Gold ? Gold : Power;

    public void Grant(int award)
    {
        if (Counter == FixedBoardInfoType.Coin)
            Save.Gold += award;
        else
            Save.Power += award;
        GameResponse.OnFixedBoardFly?.Invoke(Counter, null);
    }
}
