/*
 * Checks which cards the buff and weapon windows deal and what taking them does to the loadout.
 * Each test sets weapons and stats in a running game, asks CardController for a deal, reads the
 * visible cards through Hand and compares the save after cards are taken. Since deals are random,
 * rules are checked over many of them and frequencies against wide limits. Cards are mostly taken
 * through their actions or GetAll, and only the take-all test clicks through the window.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Data;

public sealed class CardDrawTests : IDisposable
{
    /// <summary>
    /// At 400 deals the standard error of a share is at most 2.5 points, well within the limits
    /// used below. It also caps the search in Take.
    /// </summary>
    private const int Draws = 400;

    private readonly TestGame game = TestGame.InRun();

    private static BackPackController BackPack => BackPackController.Instance;
    /// <summary>
    /// The window keeps card views that a smaller deal does not use, so only the active ones count
    /// as dealt.
    /// </summary>
    private static List<ChooseLoader> Hand => Panel_BuffChoose.Window.GetLoader().FindAll(view => view.Object.IsActive);

    [Theory]
    [InlineData(true, 0.75, 0.95)]
    [InlineData(false, 0.1, 0.27)]
    public void AHandIsThreeDifferentCardsWithAtMostTwoNewWeapons(bool good, double leastShare, double mostShare)
    {
        var (withWeapons, gatlings) = (0, 0);
        for (var i = 0; i < Draws; i++)
        {
            Assert.True(CardController.Instance.ChooseCard(good));
            // A held weapon's upgrade and a new weapon of the same kind carry the same name, so
            // the name alone would not tell the cards apart.
            Assert.Equal(3, Hand.DistinctBy(view => (view.itemName.Text, IsNewWeapon(view))).Count());
            Assert.InRange(Hand.Count(IsNewWeapon), 0, 2);
            // Counts hands with at least one new weapon, not the weapons in them.
            withWeapons += Hand.Exists(IsNewWeapon) ? 1 : 0;
            gatlings += Hand.Count(view => view.itemName.Text == nameof(WeaponType.加特林).Localized());
        }

        Assert.InRange((double)withWeapons / Draws, leastShare, mostShare);
        Assert.Equal(good, gatlings > 0);
    }

    [Fact]
    public void TheLastCardIsDealtAloneAndTakeAllTakesNothingFromAnEarlierDeal()
    {
        // This deal of several cards is left untaken, so that GetAll further down would reveal any
        // action that survived from it.
        CardController.Instance.ChooseCard(true);
        game.Arm(CardController.MaxLevel, [.. CardController.filter.Take(BackPackController.Capacity)]);
        // Every stat is raised to the top except 闪避, which stops one level short and so leaves a
        // single card to deal.
        foreach (var stat in Enum.GetValues<PlayerGrowType>())
            BackPack.PlayerDataGrow(stat, CardController.MaxLevel - (stat == PlayerGrowType.闪避 ? 1 : 0));

        Assert.True(CardController.Instance.ChooseCard(true));
        Assert.Equal("LV.6", Assert.Single(Hand).itemLevel.Text);
        CardController.Instance.GetAll();

        // Eleven entries are five stats and six weapons, all at level 6.
        Assert.Equal(Enumerable.Repeat(6, 11),
            game.Save.buffData.Select(it => it.level).Concat(game.Save.weaponData.Select(it => it.level)));
        // With nothing left to raise and no free hand, neither kind of window may open.
        Assert.False(CardController.Instance.ChooseCard(true));
        CardController.Instance.ChooseWeapon();
        Assert.False(Panel_BuffChoose.IsOpen);
    }

    [Fact]
    public void WithOneHandFreeADealOffersOneNewWeaponAtMostAndEveryCardOfItCanBeTaken()
    {
        WeaponType[] held = [.. CardController.filter.Skip(2).Take(BackPackController.Capacity - 1)];
        for (var i = 0; i < Draws; i++)
        {
            // The remainder keeps the held weapons below the top level, so upgrades stay among the
            // possible cards.
            game.Arm(i % CardController.MaxLevel, held);
            Assert.True(CardController.Instance.ChooseCard(i % 2 == 0));
            Assert.InRange(Hand.Count(IsNewWeapon), 0, 1);

            // Take-all runs every card's action in turn; each must change the loadout.
            foreach (var view in Hand)
            {
                var before = Loadout();
                view.onGetAction!();
                Assert.NotEqual(before, Loadout());
            }
        }

        game.Arm(0, held);
        CardController.Instance.ChooseWeapon();
        // A weapon box also deals no more cards than there are free hands.
        Assert.Single(Hand);
        CardController.Instance.GetAll();
        Assert.Equal(BackPackController.Capacity, game.Save.weaponData.Count);

        // Turned into text because the save's lists change in place, and a kept reference would
        // always equal itself.
        string Loadout() => string.Join(' ', game.Save.buffData.Concat<object>(game.Save.weaponData));
    }

    [Fact]
    public void AWeaponBoxOffersThreeDifferentWeapons()
    {
        for (var i = 0; i < Draws / 10; i++)
        {
            CardController.Instance.ChooseWeapon();
            Assert.Equal(3, Hand.Select(view => view.itemName.Text).Distinct().Count());
            // The window has to be closed completely before the next box opens it again.
            game.Window<Panel_BuffChoose>().Hide();
            game.Settle();
        }
    }

    [Fact]
    public void WhenOnlyNewWeaponsAreLeftTheDealStillFitsTheFreeHands()
    {
        // Two hands are free and nothing can be upgraded, so the deal shrinks from three cards to
        // two.
        game.Arm(CardController.MaxLevel, [.. CardController.filter.Take(BackPackController.Capacity - 2)]);
        foreach (var stat in Enum.GetValues<PlayerGrowType>())
            BackPack.PlayerDataGrow(stat, CardController.MaxLevel);

        Assert.True(CardController.Instance.ChooseCard(true));
        Assert.Equal(2, Hand.Count(IsNewWeapon));
        Assert.Equal(2, Hand.Count);
        CardController.Instance.GetAll();
        Assert.Equal(BackPackController.Capacity, game.Save.weaponData.Count);
    }

    [Fact]
    public void ASecondWeaponOfAKindComesAtTheFirstOnesLevelAndBothAreUpgraded()
    {
        game.Arm(2, WeaponType.弩);

        Take(view => IsNewWeapon(view) && view.itemName.Text == nameof(WeaponType.弩).Localized());
        Assert.Equal([new(2, WeaponType.弩), new(2, WeaponType.弩)], game.Save.weaponData);

        // Weapon levels count from 0 and the card shows one more: going from 2 to 3 reads LV.4.
        Take(view => view.upGradeTag.IsActive && view.itemLevel.Text == "LV.4");
        Assert.Equal([new(3, WeaponType.弩), new(3, WeaponType.弩)], game.Save.weaponData);
    }

    [Fact]
    public void TheTakeAllButtonComesInEveryThirdCardWindowOfARun()
    {
        // Ends the wave and its monsters, so that neither a finished wave nor a defeat interrupts
        // the nine windows.
        WaveController.Instance.ExitWave();
        MonsterSpawn.Instance.TurnOffSpawn();
        var shown = new List<int>();
        for (var window = 1; window <= 9; window++)
        {
            // Gives exactly what the present level asks for, read again in each pass, so that one
            // window opens at a time.
            LevelController.Instance.AddExperience(LevelController.Instance.maxExperience);
            game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, $"card window {window}");
            if (Panel_BuffChoose.Window.getAllBtn.Object.IsActiveInScene)
                shown.Add(window);
            game.Click(Hand[0].chooseButton);
            game.AdvanceUntil(() => !Panel_BuffChoose.IsOpen, $"card window {window} to close");
        }

        Assert.Equal([3, 6, 9], shown);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A new weapon's card is recognised by its hidden level label.
    /// </summary>
    private static bool IsNewWeapon(ChooseLoader view) => !view.itemLevel.Object.IsActive;

    private static void Take(Predicate<ChooseLoader> isWanted)
    {
        // Looks at the hand on show before dealing again. If no deal brings the card, the Find
        // below gives null and the test fails there.
        for (var i = 0; i < Draws && !Hand.Exists(isWanted); i++)
            CardController.Instance.ChooseCard(true);
        Hand.Find(isWanted)!.onGetAction!();
    }
}
