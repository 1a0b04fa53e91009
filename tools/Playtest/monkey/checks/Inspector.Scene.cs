/*
 * Holds the slower checks, which look at the scene as a whole: broken positions, the windows, the
 * field, and what a run has left behind the lobby. InspectScene is the way in, called by Inspect
 * on every fifteenth frame, after InspectLobby has updated the lobby counters that are read here.
 * A rule without a grace fails at the first look that finds its trouble; one with a grace needs
 * the trouble to be there at each look until the grace has run out.
 */
using Holdout.StandIns;

namespace Holdout.Playtest;

// The checks that walk the whole scene, and so run a few times a second.
public sealed partial class Inspector
{
    /// <summary>Game time for the bodies and the opened boxes of a run that was left to fade away.</summary>
    private const float DyingSeconds = 2.1f;

    /// <summary>How far beyond the map's edge a boss is out of every weapon's range.</summary>
    private const float LostDistance = 15;

    /// <summary>
    /// MonsterSpawn shares its namespace with the monsters but may stay in the lobby, so it is left
    /// out by name.
    /// </summary>
    private static bool BelongsToFight(Component part) => part is ItemBase or BulletObj or ThrowBaseObj
        || (part is not MonsterSpawn && part.GetType().Namespace == typeof(MonsterSpawn).Namespace);

    /// <summary>
    /// The length of the step by which Confine would move the actor, so 0 for a position that
    /// Confine leaves as it is.
    /// </summary>
    private static float DistanceOffMap(Component actor) =>
        Vector2.Distance(actor.Transform.Position, MapController.Instance.Confine(actor.Transform.Position, default));

    private static void InspectPositions(Transform node)
    {
        // An inactive node ends the walk here, so nothing below it is looked at.
        if (!node.Object.IsActive)
            return;
        if (!IsNumber(node.Position))
            throw new GameFault($"the position of {node.Parent?.Object.Name}/{node.Object.Name} is not a number");
        for (var i = 0; i < node.Children.Count; i++)
            InspectPositions(node.Children[i]);
    }

    private void InspectScene()
    {
        foreach (var root in Scene.Roots)
            InspectPositions(root);
        // The positions are checked first, so a bad one is reported with its node's name before
        // drawing meets it.
        game.Host.World.Draw();
        Growth.NotePeaks();
        InspectWindows();
        InspectField();
        // The seconds are 0 outside the lobby, so during a run the search is skipped.
        if (secondsInLobby > DyingSeconds && Scene.FindAll<Component>().Find(BelongsToFight) is { } left)
            throw new GameFault($"a {left.GetType().Name} ({left.Object.Name}) behind the lobby");
    }

    private void InspectWindows()
    {
        // A busy monkey's pop-ups may be caught moving several times in a row, but not for this long.
        const int Patience = 10 * Second;
        foreach (var window in UIManager.Instance.Root.Object.GetAllInChildren(new List<Mox_AWindow>(), includeInactive: true))
            Forbid(window.IsLock && !game.Host.World.IsCovered, $"{window.GetType().Name} is locked for good", Patience);

        // With the store stalled and the loading window up, a screen without a button in reach is
        // expected and resets the clock of this trouble.
        var awaitsStore = game.Services.Store.State == ServiceState.Stalled && game.IsShown<Panel_NetLoading>();
        Forbid(!awaitsStore && Widgets.InReach().Count == 0, "no button can be pressed", Patience);
        if (framesInLobby == 0)
            return;

        var board = game.Window<Panel_FixedBoard>();
        Forbid(board.coinText.Text != game.Save.gold.ToText() || board.powerText.Text != game.Save.power.ToText(),
            "the currency bar differs from the save");
        // The pattern matches only a list of exactly one tab whose local X is 0, so no tab, two
        // tabs, or one resting at X 3 all fail.
        Forbid(!Panel_GameMainWindow.isTweeningPanel && Scene.FindAll<LobbyTab>() is not [{ Transform.LocalPosition.X: 0 }],
            "the lobby rests on no single tab");
    }

    private void InspectField()
    {
        var listed = game.LiveEnemies.ToList();
        var held = BackPackController.Instance.GetPlayerWeaponData(isTypeFiltrate: false);
        Forbid(listed.Distinct().Count() != listed.Count, "an enemy is listed twice");
        Forbid(listed.Exists(it => !it.IsLive || it.monsterCenterTrans.LocalScale.X == 0), "a live enemy that can't be seen");
        // True for zero and below, and also for NaN or null where the value can be either.
        Forbid(listed.Exists(it => it.blood is not > 0), "a live enemy without life");
        // Searches the scene and not the list, so an enemy that has dropped out of the list is
        // found too.
        Forbid(!Waves.IsUndecided && Scene.FindAll<MonsterBase>().Exists(it => !it.isDeath), "a live enemy between waves");
        Forbid(listed.Exists(it => it.IsBoss && DistanceOffMap(it) > LostDistance), "a boss far off the map", 10 * Second);
        Forbid(DistanceOffMap(game.Hero) > 0, "the hero is off the map");
        Forbid(Waves.IsUndecided && (!game.Hero.IsCanMove || held.Count == 0), "a hero who can't move or has no weapon");
        Forbid(Scene.FindAll<WeaponBase>().Count != held.Count, "the hands differ from the backpack");
    }
}
