namespace Holdout.Game.Battle;

/// <summary>For checking a rig's tint: logs it and turns the rig black.</summary>
public sealed class TestSkeleonVert : Component
{
    protected override void OnFirstFrame()
    {
        var rig = Get<Rig>()!;
        Log.Info($"skelton R:{rig.Tint.R.ToText()}G:{rig.Tint.G.ToText()}B:{rig.Tint.B.ToText()}");
        rig.Tint = Color.Black;
    }
}
