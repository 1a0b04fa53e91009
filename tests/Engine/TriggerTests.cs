/*
 * Tests which triggers meet and what their listeners hear. Contacts are found during Host.Step,
 * from where the bodies stand at that moment, between the layers that the constructor pairs. Place
 * puts a body with one trigger on a layer, and Listener turns each callback into a word, so the
 * notes spell out the life of a contact.
 */
namespace Holdout.Tests.Engine;

public sealed class TriggerTests : WorldTest
{
    private const int Shots = 1;
    private const int Monsters = 2;

    public TriggerTests() => Trigger.PairLayers(Shots, Monsters);

    [Theory]
    [InlineData(false, 4.4f, 0, 0, true)]
    [InlineData(false, 4.6f, 0, 0, false)]
    [InlineData(false, 3, 3, 45, true)]
    [InlineData(false, 3, -3, 45, false)]
    [InlineData(false, 64, 0, 0, false)]
    [InlineData(true, 3, 3, 45, true)]
    [InlineData(true, 1.5f, -1.5f, 45, false)]
    public void ABeamScalesAndTurnsWithItsTransform(bool againstBox, float x, float y, float turn, bool touches)
    {
        // Scaled, the beam is 8 by 1, so with a circle's radius of 0.5 it reaches 4.5 along its
        // length: 4.4 touches and 4.6 doesn't. Turned by 45 degrees it covers (3, 3), at 4.24 from
        // its middle, but not (3, -3). The point (1.5, -1.5) lies within the turned beam's upright
        // bounds, about 3.2 each way, yet 2.1 from its axis, so bounds alone can't decide.
        var beam = Place(new BoxTrigger { Size = new Vector2(2, 1) }, Shots);
        (beam.Transform.LocalScale, beam.Transform.Rotation) = (new Vector2(4, 1), turn);
        beam.Add(new Listener { tell = Note });
        Place(againstBox ? new BoxTrigger() : new CircleTrigger(), Monsters, new Vector2(x, y));
        Host.Step();
        AssertNotes(touches ? "begin" : "");
    }

    [Fact]
    public void AContactBeginsStaysAndEndsAndAReusedObjectLeavesBeforeItEntersAgain()
    {
        Place(new CircleTrigger(), Monsters).Add(new Listener { tell = Note });
        // This one overlaps the first monster, but their layer isn't paired with itself, so the
        // listener hears of the shot alone.
        Place(new CircleTrigger(), Monsters);
        var shot = Place(new CircleTrigger(), Shots);
        Host.Step(2);
        AssertNotes("begin stay");

        // The shot is back in place before the next step, yet its old contact must end before a
        // new one begins.
        shot.SetActive(false);
        shot.SetActive(true);
        Host.Step();
        AssertNotes("end begin");

        shot.Transform.Position = new Vector2(3, 0);
        Host.Step(2);
        AssertNotes("end");
    }

    [Fact]
    public void WhileTimeStandsStillContactsNeitherBeginNorEnd()
    {
        var shot = Place(new CircleTrigger(), Shots);
        shot.Add(new Listener { tell = Note });
        var monster = Place(new CircleTrigger(), Monsters);
        Clock.Scale = 0;
        Host.Step();
        AssertNotes("");

        Clock.Scale = 1;
        Host.Step();
        Clock.Scale = 0;
        monster.Transform.Position = new Vector2(3, 0);
        // The contact gets no "stay" either while time stands still.
        Host.Step(2);
        AssertNotes("begin");

        Clock.Scale = 1;
        Host.Step();
        AssertNotes("end");
    }

    [Fact]
    public void ADisabledListenerHearsNothingWhileTheOthersOnItsObjectDo()
    {
        var shot = Place(new CircleTrigger(), Shots);
        shot.Add(new Listener { tell = _ => Note("deaf"), Enabled = false });
        shot.Add(new Listener { tell = Note });
        Place(new CircleTrigger(), Monsters);
        Host.Step(2);
        AssertNotes("begin stay");
    }

    [Fact]
    public void AShotThatIsSpentOnItsFirstHitMeetsNobodyElse()
    {
        var shot = Place(new CircleTrigger(), Shots);
        // All three monsters overlap the shot in the same step, so switching it off must also
        // cancel the contacts not yet told.
        shot.Add(new Listener { tell = _ => shot.SetActive(false) });
        for (var i = 0; i < 3; i++)
            Place(new CircleTrigger(), Monsters).Add(new Listener { tell = Note });
        Host.Step();
        AssertNotes("begin");
    }

    [Fact]
    public void ACircleWiderThanTheGridMeetsEverythingInItExactlyOnce()
    {
        var begun = 0;
        Place(new CircleTrigger { Radius = 50 }, Shots).Add(new Listener { tell = _ => begun++ });
        // The list fixes the points: a lazy query would draw new random ones when they are counted
        // below.
        var points = Enumerable.Range(0, 500).Select(_ => Rng.InsideUnitCircle() * 80).ToList();
        points.ForEach(point => Place(new CircleTrigger(), Monsters, point));
        Host.Step();
        // The radii add up to 50.5. A monster met twice would raise the count above this, and a
        // missed one would lower it.
        Assert.Equal(points.Count(point => point.Length() <= 50.5f), begun);
    }

    private static SceneObject Place(Trigger trigger, int layer, Vector2 position = default) =>
        new SceneObject("Body") { Layer = layer, Transform = { Position = position } }.Add(trigger).Object;

    private sealed class Listener : Component
    {
        /// <summary>
        /// Must be set before the first contact, since the callbacks call it without a check.
        /// </summary>
        public Action<string> tell = null!;

        protected override void OnContactBegin(Trigger other) => tell("begin");
        protected override void OnContactStay(Trigger other) => tell("stay");
        protected override void OnContactEnd(Trigger other) => tell("end");
    }
}
