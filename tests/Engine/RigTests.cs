/*
 * Tests how rigs load, animate and draw, using a small rig that the constructor writes into the
 * test folder. The blob borrows "run" from walker and adds "hit" and "fade". Its one sprite has
 * its pivot at the bottom left, so Corners shows where the body bone stands. The tests play clips
 * on numbered tracks, advance the host and check what the world draws or which callbacks left
 * notes.
 */
namespace Holdout.Tests.Engine;

public sealed class RigTests : WorldTest
{
    public RigTests()
    {
        Folder.Write("content/Atlas/Actors.json", """
            { "pages": [{ "file": "Actors.png", "width": 64, "height": 64 }],
              "sprites": { "blob/body":
                { "page": 0, "rect": [0, 0, 60, 60], "cell": [0, 0, 64, 64], "size": [60, 60], "pivot": [0, 0], "border": [0, 0, 0, 0] } } }
            """);
        // The blob has no "tail" bone, so loading and playing must pass over that part of the
        // clip.
        Folder.Write("content/Rigs/walker.json", """
            { "clips": { "run": { "duration": 1, "linear": true, "bones": { "root": { "x": [0, 60] }, "tail": { "x": [9] } } } } }
            """);
        // The body is listed before its parent, so the bones can't be assumed to come parents
        // first.
        Folder.Write("content/Rigs/blob.json", """
            { "sheet": "blob", "extends": "walker",
              "bones": [{ "name": "body", "sprite": "body", "parent": "root" }, { "name": "root" }],
              "clips": { "hit": { "duration": 1, "bones": { "body": { "y": [-30] } } },
                         "fade": { "duration": 1, "bones": { "body": { "alpha": [0.5] } } } } }
            """);
        new SceneObject("Camera").Add<Camera>();
    }

    [Fact]
    public void TracksAddUpThroughBonesThatHaveNoSprite()
    {
        var player = AddRig().Player;
        player.Play(0, "run", loop: true);
        player.Play(2, "hit", loop: false);
        // Halfway, "run" has moved the root by 30, and "hit" lifts the body by 30: y counts down
        // in the rig's data but up on the screen.
        Host.Advance(0.5);
        AssertNear(OnScreen(30, 30), Assert.Single(Corners()));
        // At 1.25 s "run" is a quarter into its second round, at 15, and the finished "hit" on
        // track 2 adds nothing any more.
        Host.Advance(0.75);
        AssertNear(OnScreen(15, 0), Assert.Single(Corners()));
    }

    [Fact]
    public void OnlyAClipThatPlaysToItsEndCallsBack()
    {
        var player = AddRig().Player;
        player.TimeScale = 2.5f;
        player.Play(0, "run", loop: true, () => Note("looped"));
        player.Play(1, "hit", loop: false, () => Note("replaced"));
        player.Play(1, "hit", loop: false, () => player.Play(1, "hit", loop: false, () => Note("chained")));
        // At 2.5 times the speed this is 1.875 s of clip. The second "hit" ended at 1 and started
        // the chained one, which ends at 2, within the next 0.1 s.
        Host.Advance(0.75);
        AssertNotes("");
        Host.Advance(0.1);
        AssertNotes("chained");
    }

    [Fact]
    public void AClipThatEndsOnTheFirstTrackHoldsItsLastPoseAndCallsBackOnce()
    {
        var player = AddRig().Player;
        player.Play(0, "run", loop: false, () => Note("done"));
        Host.Advance(2);
        AssertNear(OnScreen(60, 0), Assert.Single(Corners()));
        AssertNotes("done");
    }

    [Fact]
    public void ABoneIsDrawnAtTheShareOfOpacityThatItsClipGivesIt()
    {
        AddRig().Player.Play(1, "fade", loop: true);
        Host.Step();
        // Half opacity scales the colour bytes as well as the alpha, so all four are 0x80.
        Assert.All(Host.World.Draw().Vertices.ToArray(), vertex => Assert.Equal(0x80808080u, vertex.Color));
    }

    [Fact]
    public void DrawingCullsAndSortsByLayerThenOrderThenHeight()
    {
        AddRig(new Vector2(0, 3)).SortingLayer = 1;
        AddRig(new Vector2(1, 2)).SortingOrder = 1;
        AddRig(new Vector2(2, 0));
        AddRig(new Vector2(3, 1));
        AddRig(new Vector2(40, 0));
        // A world unit is 60 pixels, so each rig is known by its x. The one at 40 is out of view,
        // and with layer and order equal the higher one, 3, is drawn before 2.
        Assert.Equal([3, 2, 1, 0], Corners().Select(corner => (int)(corner - OnScreen()).X / 60));
    }

    [Fact]
    public void ASteadyCrowdAllocatesNothing()
    {
        Trigger.PairLayers(0, 1);
        for (var i = 0; i < 100; i++)
        {
            var rig = AddRig(Rng.InsideUnitCircle() * 4);
            rig.Player.Play(0, "run", loop: true);
            rig.Object.Layer = i % 2;
            rig.Object.Add<CircleTrigger>();
            rig.Transform.TweenRotation(360, 1).Looping();
        }

        // The first run lets buffers grow and takes the clips and turns, one second long, through
        // a whole round; the second run is the one measured.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Host.Step();
                Host.World.Draw();
            }
        }
    }

    [Fact]
    public void EveryShippedRigFindsItsSpritesAndClips()
    {
        _ = new HeadlessHost();
        // A rig without a sheet, such as walker above, lends clips but has no sprites to give it
        // bounds.
        var names = Directory.GetFiles(Assets.Locate(RigData.Folder)!)
            .Where(file => File.ReadAllText(file).Contains("\"sheet\""));
        Assert.NotEmpty(names);
        Assert.All(names, file => Assert.True(RigData.Named(Path.GetFileNameWithoutExtension(file)).Bounds.Width > 0));
    }

    private static Rig AddRig(Vector2 position = default) =>
        new SceneObject("Blob") { Transform = { Position = position } }
            .Add(new Rig { Player = { Data = RigData.Named("blob") } });

    /// <summary>The bottom left corner of each quad, back to front.</summary>
    private List<Vector2> Corners() => [.. Host.World.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position)];
}
