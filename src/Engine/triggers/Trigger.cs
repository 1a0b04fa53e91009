namespace Holdout.Engine;

/// <summary>
/// A shape that reports overlaps to the components of its object. It scales and turns with its transform, and meets
/// only triggers on the layers paired with its own. Switching it off and on makes every contact a new one.
/// </summary>
public abstract class Trigger : Component
{
    internal int Slot = -1;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>New each time the trigger is switched on.</summary>
    internal int Serial { get; private set; }

    /// <summary>The layer that its object was on when the trigger was switched on.</summary>
    internal int Layer { get; private set; }

    /// <summary>Lets triggers on two different layers meet.</summary>
    public static void PairLayers(int first, int second) => World.Current.System<ContactSystem>().Pair(first, second);

    internal abstract Shape Measure();

    protected override void OnEnabled() => (Layer, Serial) = (Object.Layer, World.Current.System<ContactSystem>().Add(this));

    protected override void OnDisabled() => World.Current.System<ContactSystem>().Remove(this);
}
