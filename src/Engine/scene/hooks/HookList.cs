namespace Holdout.Engine;

/// <summary>The live components that want one recurring hook, in the order they came to life.</summary>
internal sealed class HookList(Hook hook, Roster<Component>.SlotOf slotOf)
{
    private readonly Roster<Component> roster = new(slotOf);

    public void Set(Component component, bool listed)
    {
        if (listed)
            roster.Add(component);
        else
            roster.Remove(component);
    }

    public void Run()
    {
        roster.Compact();

        // Whoever joins during the walk waits for the next one, so nobody is called twice in a frame.
        for (int i = 0, length = roster.Length; i < length; i++)
            roster[i]?.Call(hook);
    }
}
