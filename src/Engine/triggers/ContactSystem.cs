/*
 * Measures the enabled triggers in each contacts phase, files them in one grid per paired layer,
 * and gathers the pairs that touch. Comparing their keys with those of the previous run tells
 * which contacts begin, stay or end. The keys are made of the serials that Add hands out, so a
 * trigger that was removed and added again counts as a new one.
 */
namespace Holdout.Engine;

/// <summary>Finds the overlapping triggers each frame and tells their objects. It rests while time stands still.</summary>
internal sealed class ContactSystem : WorldSystem
{
    private readonly Roster<Trigger> triggers = new(static it => ref it.Slot);
    private readonly ShapeGrid?[] grids = new ShapeGrid?[32];
    private readonly List<(ShapeGrid First, ShapeGrid Second)> pairs = [];
    private HashSet<(int, int)> keys = [];
    private HashSet<(int, int)> earlierKeys = [];
    private List<Contact> contacts = [];
    private List<Contact> earlier = [];
    private int lastSerial;

    private enum Stage
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>
    /// A layer has a grid only once it is paired, and triggers on other layers are not measured.
    /// Layers must lie from 0 to 31.
    /// </summary>
    public void Pair(int first, int second) => pairs.Add((grids[first] ??= new ShapeGrid(), grids[second] ??= new ShapeGrid()));

    public int Add(Trigger trigger)
    {
        triggers.Add(trigger);
        return ++lastSerial;
    }

    public void Remove(Trigger trigger) => triggers.Remove(trigger);

    protected internal override void Run(Phase phase)
    {
        // Returning before the swap keeps the last contacts, so a pause neither ends nor begins
        // any.
        if (phase != Phase.Contacts || Clock.Delta == 0)
            return;
        (earlier, contacts) = (contacts, earlier);
        (earlierKeys, keys) = (keys, earlierKeys);
        FindContacts();
        keys.Clear();
        foreach (var contact in contacts)
            keys.Add(contact.Key);

        // Ends come first: an object recycled and reused within a frame must leave before it enters again.
        foreach (var contact in earlier)
            if (!keys.Contains(contact.Key))
                Tell(contact, Stage.End);

        // A listener told earlier in this run may have switched a trigger off, or off and on, so
        // each contact is checked again just before it is told.
        foreach (var contact in contacts)
            if (contact.IsCurrent)
                Tell(contact, earlierKeys.Contains(contact.Key) ? Stage.Stay : Stage.Begin);
    }

    private static void Tell(Contact contact, Stage stage)
    {
        Tell(contact.First, contact.Second, stage);
        Tell(contact.Second, contact.First, stage);
    }

    private static void Tell(Trigger own, Trigger other, Stage stage)
    {
        for (var i = 0; i < own.Object.Components.Length; i++)
        {
            var listener = own.Object.Components[i];
            if (!listener.Hooks.Contact || !listener.IsLive)
                continue;
            try
            {
                if (stage == Stage.Begin)
                    listener.OnContactBegin(other);
                else if (stage == Stage.Stay)
                    listener.OnContactStay(other);
                else
                    listener.OnContactEnd(other);
            }
            catch (Exception failure)
            {
                // One listener's failure is logged here, and the others still hear of the contact.
                Log.Uncaught(failure);
            }
        }
    }

    private void FindContacts()
    {
        contacts.Clear();
        triggers.Compact();
        foreach (var grid in grids)
            grid?.Clear();
        for (var i = 0; i < triggers.Length; i++)
            if (triggers[i] is { } trigger)
                grids[trigger.Layer]?.Add(trigger.Measure());

        foreach (var (first, second) in pairs)
        {
            // The smaller layer probes the larger: 3 shapes against 200 take 3 searches, not 200.
            // The roles may swap between frames without harm, because a contact's key sorts its
            // two serials.
            var (few, many) = first.Shapes.Length <= second.Shapes.Length ? (first, second) : (second, first);
            foreach (ref readonly var probe in few.Shapes)
                many.FindTouching(probe, contacts);
        }
    }
}
