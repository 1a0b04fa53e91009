/*
 * RankLevel selects a row of the rank table, which TryLookUpRank stores in singleRankUpgradeTemp
 * for the display and the offers to read. Experience from gold, adverts and
 * Panel_OfflineExperience meets in AddExperience, which adds it to the saved record, ranks up as
 * often as it suffices and redraws. PanelInit has to run before the rest, as it fetches the
 * configurations and copies the saved rank.
 */
namespace Holdout.Game.Screens;

/// <summary>The Rank tab. Gold and adverts buy rank experience, and each rank adds to the hero's base stats.</summary>
public sealed class Panel_RankWindow : LobbyTab, IRedPointWindow
{
    /// <summary>The tab, which exists from start-up on.</summary>
    public static Panel_RankWindow Instance { get; private set; } = null!;

    /// <summary>Moves together with the saved rank; a run takes its bonuses from here.</summary>
    public int RankLevel;

    public Emitter rankEff = null!;
    public RankValueLoader AttackValue = null!;
    public RankValueLoader lifeValue = null!;
    public RankValueLoader RevertValue = null!;
    public Label RankText = null!;
    public Picture RankImgl = null!;
    public RankExperienceLoader rankExperienceLoader = null!;
    public Button GoldUpgradeButton = null!;
    public Label goldText_NeedGold = null!;
    public Label GoldText_exValue = null!;
    public Button VideoUpgradeButton = null!;
    public Label adText_exValue = null!;
    public Button? resetButton;
    public Button? GetGoldButton;

    private RankConfig rankConfig = null!;
    private PlayerDataConfig playerDataConfig = null!;
    /// <summary>
    /// The row found by the last successful lookup. A failed one leaves it as it was.
    /// </summary>
    private SingleRankUpgrade singleRankUpgradeTemp = null!;

    public bool IsAtHighestRank => RankLevel >= rankConfig.HighestRank;

    private static GameData Record => GameSaveController.Instance.GData;
    /// <summary>
    /// Both offers follow the stored row, so they change with a rank-up only after the next lookup.
    /// </summary>
    private int GoldOffer => rankConfig.goldUpfgrade.Offer(singleRankUpgradeTemp.experience);
    private int AdvertOffer => rankConfig.adUpfgrade.Offer(singleRankUpgradeTemp.experience);

    public override GameMainPanelType GetGameMainPanelType() => GameMainPanelType.Rank;

    /// <summary>
    /// Reads rankConfig, so it can be asked only after PanelInit.
    /// </summary>
    public bool CheckRedPointState() => GameSaveController.Instance.Gold >= rankConfig.goldUpfgrade.needGold;

    public override void PanelInit()
    {
        rankConfig = ConfigController.Instance.GetRankConfig();
        playerDataConfig = ConfigController.Instance.GetPlayerDataConfig();
        Instance = this;
        // Must precede Refresh, which looks up its row by this level.
        RankLevel = Record.RankLevel;
        // Registered through the lobby window, whose instance is set before it initialises its
        // tabs.
        Panel_GameMainWindow.instance.OnClick(GoldUpgradeButton, GoldUpgrade_GoldBuyEx);
        Panel_GameMainWindow.instance.OnClick(VideoUpgradeButton, GoldUpgrade_ADEx);
        Refresh();
    }

    public override void OnBeforeShow()
    {
        Refresh();
        // Opened on each entry to the tab; it closes by itself when it has nothing to offer.
        UIManager.Instance.ShowWindow<Panel_OfflineExperience>();
        EventMgr.SendBtnClickEvent(BtnClickType.页面_军衔);
    }

    public void Refresh()
    {
        if (!TryLookUpRank())
            return;
        if (IsAtHighestRank)
            rankExperienceLoader.SetData(0, 0);
        else
            rankExperienceLoader.SetData(Record.CurrentRankExperience, singleRankUpgradeTemp.experience);
        ShowRank();
    }

    /// <summary>Carries the surplus over each rank-up; <paramref name="time"/> counts the rank-ups so far.</summary>
    public void AddExperience(int ex, int time)
    {
        // Experience that arrives at the highest rank is dropped, and a level beyond the table is
        // pulled back to its end.
        if (IsAtHighestRank)
        {
            RankLevel = rankConfig.HighestRank;
            Refresh();
            return;
        }

        if (!TryLookUpRank())
            return;
        var needed = singleRankUpgradeTemp.experience;
        // Added first, then compared. With 80 saved, 150 gained and 100 needed, 230 leaves 130 and
        // a rank-up; if the next rank needs 120, that leaves 10 and another, and the third pass
        // draws the bar with time at 2.
        if ((Record.CurrentRankExperience += ex) >= needed)
        {
            Record.CurrentRankExperience -= needed;
            GoldUpgrade();
            // Passes 0 because the surplus is already in the record. The lookup in that call finds
            // the next rank's row.
            AddExperience(0, time + 1);
            return;
        }

        rankExperienceLoader.SetData(Record.CurrentRankExperience, needed, time);
        ShowRank();
    }

    /// <summary>One rank up.</summary>
    public void GoldUpgrade()
    {
        // One statement moves both copies of the rank, which must stay equal.
        Record.RankLevel = ++RankLevel;
        rankEff.Play();
    }

    public void GoldUpgrade_GoldBuyEx()
    {
        var price = rankConfig.goldUpfgrade.needGold;
        // The rank is checked first, so a player at the top gets no tip about missing coins.
        if (IsAtHighestRank || !Purse.HasGold(price))
            return;
        // The offer is worked out before the call, at the rank held when the button was clicked,
        // even if the experience then brings a rank-up.
        AddExperience(GoldOffer, 0);
        GameSaveController.Instance.Gold -= price;
        EventMgr.SendBtnClickEvent(BtnClickType.页面_军衔_金币升级);
    }

    public void GoldUpgrade_ADEx()
    {
        // Checked before the advert starts, so none is watched for nothing. The offer is worked
        // out when the reward arrives.
        if (!IsAtHighestRank)
            RewardedOffer.Watch(AdPlacement.RankExperience, () => AddExperience(AdvertOffer, 0));
    }

    public void TestUpGradeEff() => rankEff.Play();

    private bool TryLookUpRank()
    {
        var row = rankConfig.GetRankData(RankLevel);
        if (row is null)
            Log.Warning("军衔达到最大值");
        else
            singleRankUpgradeTemp = row;
        return row is not null;
    }

    /// <summary>
    /// Needs a successful lookup beforehand. Shows totals, not bonuses: a base attack of 10 and a
    /// row value of 5 read as 15.
    /// </summary>
    private void ShowRank()
    {
        var row = singleRankUpgradeTemp;
        AttackValue.SetData("Attack", (playerDataConfig.attack + row.attackValue).ToText());
        lifeValue.SetData("HP", (playerDataConfig.maxlife + row.lifeValue).ToText());
        RevertValue.SetData("Revert", (playerDataConfig.revert + row.revertValue).ToText() + "%");
        RankText.Text = row.text.Localized();
        // A rank without a picture of its own keeps the one already on show.
        if (row.sprite is not null)
        {
            RankImgl.Sprite = row.sprite;
            RankImgl.SetNativeSize();
        }

        goldText_NeedGold.Text = rankConfig.goldUpfgrade.needGold.ToText();
        GoldText_exValue.Text = "EXP " + GoldOffer.ToText();
        adText_exValue.Text = "EXP " + AdvertOffer.ToText();
    }
}
