namespace Holdout.Game.Framework;

/// <summary>The game's names for <see cref="SceneObject.Layer"/>.</summary>
public enum ObjectLayer
{
    Default,
    UI,

    /// <summary>The hero's hurt trigger, and what attacks it.</summary>
    Player,
    EnemyAttack,

    /// <summary>Whatever weapons can hit, and what they send out.</summary>
    Enemy,
    PlayerAttack,

    /// <summary>The pick-up circle touches both kinds of pickup, the experience circle only gems.</summary>
    PickUpCircle,
    ExperienceCircle,
    Pickup,
    Experience,
}
