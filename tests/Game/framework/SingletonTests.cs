/*
 * Covers the helpers that outlive a single call: scene singletons, delayed actions, coroutine
 * handles and the queue that brings work to the main loop. Notes record what ran and in which
 * order, and nothing moves on until the host steps or advances. The nested Manager counts its own
 * initialisations, and Handle builds a coroutine with an inner wait, so that pausing and stopping
 * can be told apart.
 */
using System.Collections;
using Holdout.Game.Framework;

namespace Holdout.Tests.Game.Framework;

public sealed class SingletonTests : WorldTest
{
    [Fact]
    public void AManagerIsMadeOnceOutlivesTheSceneAndOnceDestroyedIsOnlyFoundAgain()
    {
        Assert.Null(Manager.InstanceNotAutoCreate);
        var manager = Manager.Instance;
        manager.Init();
        // The new scene brings a Manager of its own, yet the first one stays the instance and is
        // not initialised again.
        Scene.Load(Template.Build("Next", root => root.Add<Manager>()));
        Host.Step();
        Assert.Equal(("[Manager]", 1), (Manager.Instance.Object.Name, manager.inits));
        Assert.Same(manager, manager.seenDuringInit);

        manager.Object.Destroy();
        Host.Step();
        // After a destruction, Instance looks for a manager but makes none. The one from the scene
        // "Next" takes over, and once that is gone too the answer is null.
        var successor = Manager.Instance;
        Assert.NotSame(manager, successor);
        Assert.Equal((1, successor), (successor.inits, successor.seenDuringInit));

        successor.Object.Destroy();
        Host.Step();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void DelayedActionsNeverRunInsideTheCallAndOnlyScaledOnesFreeze()
    {
        ExitGameHelper.ExitGameBefore(true, "pause");
        // Two reasons now hold the game frozen. Releasing "pause" alone is not enough, so the
        // scaled action still waits after two seconds.
        ExitGameHelper.ExitGameBefore(true, "cards");
        CoroutineCtr.DelayDoAction(1, () => Note("scaled"));
        CoroutineCtr.DelayDoAction(1, realtime: true, () => Note("real"));
        CoroutineCtr.DelayDoAction(-1, () => Note("negative"));
        AssertNotes("");

        ExitGameHelper.CancleExitGame("pause");
        Host.Advance(2);
        AssertNotes("negative real");
        ExitGameHelper.CancleExitGame("cards");
        // The frozen time did not count, so the scaled delay still needs its second here.
        Host.Advance(1);
        AssertNotes("scaled");
    }

    [Fact]
    public void AHandlePausesStopsAndRunsToItsEnd()
    {
        var paused = Handle();
        paused.Start();
        Assert.Null(paused.Start());
        // Pausing holds the outer steps only. The inner wait runs on and notes "inner", and after
        // Unpause one step suffices for the rest.
        paused.Pause();
        Host.Advance(2);
        AssertNotes("begin inner");
        paused.Unpause();
        Host.Step();
        AssertNotes("end finished");

        var stopped = Handle();
        stopped.Start();
        stopped.Stop(callFinishEvent: false);
        Host.Advance(2);
        AssertNotes("begin inner");

        // Runs through the one-second wait without any time being advanced.
        Handle().ExecuteToEnd(callFinishEvent: true);
        AssertNotes("begin inner end finished");
    }

    [Fact]
    public void ActionsFromAnotherThreadRunInOrderAndAFailureOnlyDelaysTheRest()
    {
        var loop = MoxLoop.instance;
        var worker = new Thread(() =>
        {
            loop.Enqueue(() => Note("a"));
            loop.Enqueue(() => throw new InvalidOperationException("broken"));
            loop.Enqueue(() => MoxLoop.DispatchMainQueue(() => Note("b")));
        });
        worker.Start();
        // Joining makes sure that the three actions are queued before the first step, so the order
        // of notes is fixed.
        worker.Join();

        Host.Step();
        AssertNotes("a");
        AssertErrors("broken");
        Host.Step();
        AssertNotes("b");
    }

    private CoroutineInfo Handle()
    {
        var handle = CoroutineCtr.CreateCoroutine(Steps())!;
        handle.onFinished += () => Note("finished");
        return handle;

        IEnumerator Steps()
        {
            Note("begin");
            yield return CoroutineCtr.After(Wait.Seconds(1), () => Note("inner"));
            Note("end");
        }
    }

    private sealed class Manager : SceneSingleton<Manager>
    {
        public int inits;
        public Manager? seenDuringInit;

        /// <summary>
        /// Reading Instance here shows that it is already set while OnInit runs.
        /// </summary>
        protected override void OnInit() => (inits, seenDuringInit) = (inits + 1, Instance);
    }
}
