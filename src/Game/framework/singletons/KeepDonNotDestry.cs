namespace Holdout.Game.Framework;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class KeepDonNotDestry : Component
{
    protected override void OnCreate() => Object.SurvivesSceneLoads = true;
}
