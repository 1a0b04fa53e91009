/*
 * Plays every stage twice, once in a busy wave and once against its boss, and stops for a picture
 * of each. Both visits begin with StartRun, which launches the game again and turns off death and
 * level-ups, so that the fight can go on until the wanted moment.
 */
namespace Holdout.Playtest;

// Each stage in mid-fight, and its boss in a skill.
public sealed partial class Tour
{
    private const int BusyWave = 10;
    private const int FightSeconds = 18;
    private const float SkillShowsAfter = 0.6f;

    /// <summary>Inside the picture, and neither too near the hero nor too far for a skill.</summary>
    private static readonly Vector2 BossPlace = new(3, 5.5f);

    private static readonly Key[] Square = [Key.D, Key.W, Key.A, Key.S];

    private static readonly WeaponType[] Arsenal =
        [WeaponType.喷火器, WeaponType.燃烧瓶, WeaponType.狙击枪, WeaponType.火箭炮, WeaponType.弩, WeaponType.霰弹枪];

    private static bool IsFlashingRed => Panel_Game.Hud.hurtBackGround.Color.A > 0;

    public void VisitFights()
    {
        foreach (var stage in Enum.GetValues<WaveType>())
        {
            VisitFight(stage);
            VisitBoss(stage);
        }
    }

    /// <summary>
    /// Any clip on this track other than the run counts as a skill.
    /// </summary>
    private static bool IsInSkill(MonsterBase boss) =>
        boss.mSkeletonAnimation!.Player[MonsterAnimationTrack.sustain].ClipName != "run";

    private void VisitFight(WaveType stage)
    {
        StartRun(stage, BusyWave);
        var weapons = CardController.filter;

        // Later stages show other weapons, at higher levels.
        var place = Array.IndexOf(Enum.GetValues<WaveType>(), stage);
        // The stage's place sets both level and weapons: place 2 gives level 4 and the six weapons
        // from index 4 on, wrapping round at the end of the list. Only the length of Arsenal
        // matters here.
        game.Arm(level: place + 2, [.. Arsenal.Select((_, slot) => weapons[(place * 2 + slot) % weapons.Count])]);
        // Ends after 18 seconds, or later if the screen is flashing red just then, but after 36 at
        // the latest.
        for (var second = 0; second < FightSeconds || (IsFlashingRed && second < 2 * FightSeconds); second++)
        {
            // Each key is held for two seconds in turn, so the hero walks a square in eight and
            // stays near the start.
            var key = Square[second / 2 % Square.Length];
            game.Host.SetKey(key, down: true);
            game.Advance(1);
            game.Host.SetKey(key, down: false);
            DismissCards();
        }

        Stop($"stage-{stage}".ToLowerInvariant());
    }

    private void VisitBoss(WaveType stage)
    {
        // The count is read before StartRun launches again, so it comes from the fight that
        // VisitFight has just left.
        StartRun(stage, WaveController.Instance.StageWaves.Count);
        var boss = game.SummonBoss();
        // Waits for a walking boss first, so that the next wait catches a skill from its
        // beginning.
        game.AdvanceUntil(() => !game.IsShown<Panel_BossWarning>() && !IsInSkill(boss), "the boss to walk", seconds: 30);
        game.AdvanceUntil(() => HoldUntilSkill(boss), "a boss's skill", seconds: 60);
        game.Advance(SkillShowsAfter);
        game.AdvanceUntil(() => boss.mSkeletonAnimation!.Tint.G >= 1, "the boss's hit flash to pass");
        Stop($"boss-{stage}".ToLowerInvariant());
    }

    /// <summary>
    /// Moves both back into place at each try, so neither has wandered off when the skill begins.
    /// </summary>
    private bool HoldUntilSkill(MonsterBase boss)
    {
        (boss.Transform.Position, game.Hero.Transform.Position) = (BossPlace, Vector2.Zero);
        return IsInSkill(boss);
    }

    private void StartRun(WaveType stage, int wave)
    {
        Launch();
        game.StartRun(stage, wave);
        game.MakeImmortal();
        game.StopLevelUps();
    }

    private void DismissCards()
    {
        if (!Panel_BuffChoose.IsOpen)
            return;
        game.Settle();
        Close<Panel_BuffChoose>();
    }
}
