/*
 * Pins down how two messaging systems call their listeners: the event bus, which goes by order of
 * addition, and MoxCenter, which goes by priority. Listeners leave notes, so a test compares the
 * order of calls as one string, and AssertNotes starts afresh after each comparison. Many
 * listeners add, remove or send while a call is under way, since that is where the two systems
 * differ.
 */
using Holdout.Game.Framework;
using static Holdout.Game.Framework.EventNameDataBase;

namespace Holdout.Tests.Game.Framework;

public sealed class EventTests : WorldTest
{
    [Fact]
    public void TheBusCallsASnapshotInOrderWhateverItsListenersDo()
    {
        var removed = () => Note("removed");
        WaveStart.Listen(() => throw new InvalidOperationException("broken"));
        // On the first raise this removes a listener that is still to come; the snapshot calls it
        // all the same, and it is gone from the second raise on.
        WaveStart.Listen(() => WaveStart.Ignore(removed));
        WaveStart.Listen(() => WaveEnd.Raise());
        WaveStart.Listen(removed);
        WaveEnd.Listen(() => Note("nested"));

        WaveStart.Raise();
        AssertNotes("nested removed");
        WaveStart.Raise();
        AssertNotes("nested");
        // One error for each raise: a listener that throws is reported and does not stop those
        // after it.
        AssertErrors("broken", "broken");
    }

    [Fact]
    public void RemovingAListenerTakesAwayItsLatestAdditionOnly()
    {
        var twice = () => Note("twice");
        WaveStart.Listen(twice);
        WaveStart.Listen(() => Note("other"));
        WaveStart.Listen(twice);

        // Ignore takes the last twice first, then the one before other; a further call finds
        // nothing and changes nothing.
        foreach (var expected in new[] { "twice other twice", "twice other", "other", "other" })
        {
            WaveStart.Raise();
            AssertNotes(expected);
            WaveStart.Ignore(twice);
        }
    }

    [Fact]
    public void AnEventHoldsOneSignatureUntilItIsEmptied()
    {
        Action<float> listener = seconds => Note($"{seconds}");
        EventDispatcher.Instance.AddEvent(Panel_Game_SetTimeText, listener);
        Assert.Throws<ArgumentException>(() => Panel_Game_SetTimeText.Listen(() => { }));
        // Raised without its argument, the event reports an error and leaves the listener
        // uncalled.
        Panel_Game_SetTimeText.Raise();
        AssertErrors("Panel_Game_SetTimeText---该事件不存在!");
        EventDispatcher.Instance.TriggerEvent(Panel_Game_SetTimeText, 3f);

        EventDispatcher.Instance.RemoveEvent(Panel_Game_SetTimeText, listener);
        // The last listener is gone, so the event may now take another signature.
        Panel_Game_SetTimeText.Listen(() => Note("plain"));
        Panel_Game_SetTimeText.Raise();
        AssertNotes("3 plain");
    }

    [Fact]
    public void MessagesGoByPriorityAndSurviveSendsAndRemovalsFromInside()
    {
        var centre = MoxCenter.Instance;
        Action<MoxEvent> early = _ => Note("early"), removed = _ => Note("removed");
        centre.AddGlobalListener("hit", message => Note($"global:{message.content}"), 99);
        centre.AddListener("hit", early, 5);
        // Adding early again moves it from 5 to 20 and does not double it. Lower numbers go first,
        // so the answer at 10 comes before it.
        centre.AddListener("hit", early, 20);
        centre.AddListener("hit", _ => MoxEvent.SendMsg("ask", reply => Note($"{reply}")), 10);
        // Unlike on the bus, a removal from inside works at once: removed has the same priority,
        // comes next and is not called.
        centre.AddListener("hit", _ => centre.RemoveListener("hit", removed), 5);
        centre.AddListener("hit", removed, 5);
        centre.AddListener("ask", message => message.reply!("answer"));

        MoxEvent.SendMsg("hit", 7);
        AssertNotes("answer early global:7");
        centre.RemoveAllListener();
        MoxEvent.SendMsg("hit", 8);
        // Removing all listeners spares the global ones.
        AssertNotes("global:8");
        Assert.Throws<ArgumentException>(() => new MoxEvent(""));
    }
}
