namespace Holdout.Game.Battle;

/// <summary>A circle round the hero that sets the free pickups in it flying to him.</summary>
public class PickUpObj : Component
{
    protected override void OnContactBegin(Trigger other) => OnContactStay(other);

    protected override void OnContactStay(Trigger other)
    {
        if (other.Get<ItemBase>() is { isUsed: false } item)
            item.Use(Object);
    }
}

/// <summary>The circle that touches experience gems only, which the magnet widens.</summary>
public sealed class PickUpExpObj : PickUpObj;
