/*
 * Tests how presses, moves, releases and wheel turns reach buttons, a scrolling list and a
 * joystick. Each test builds widgets on the shared canvas, sends input through Host and steps a
 * frame so that it takes effect. Buttons write their name as a note when clicked, and AssertNotes
 * compares and empties the notes, so a check covers what came since the last one.
 */
using Holdout.Engine.UI;

namespace Holdout.Tests.Engine;

public sealed class PointerTests : WorldTest
{
    private readonly SceneObject canvas;

    public PointerTests() => canvas = NewCanvas();

    [Fact]
    public void AClickGoesToTheFrontmostWidgetAndNeedsItsReleaseThere()
    {
        AddButton(canvas, "back");
        var front = AddButton(canvas, "front", new Vector2(100, 0));
        // This child has no button of its own, so the click at 100 that lands on it must pass up
        // to its parent, "front".
        AddWidget(front.Object, size: 50);

        Host.Click(OnScreen(-50));
        Host.Click(OnScreen(50));
        Host.Click(OnScreen(100));
        AssertNotes("back front front");

        Host.Drag(OnScreen(-50), OnScreen(150));
        // Even when it can't be clicked, "front" still covers "back", so the click at 50 reaches
        // neither.
        front.Interactable = false;
        Host.Click(OnScreen(50));
        AssertNotes("");
    }

    [Fact]
    public void LosingTheFocusEndsAPressWithoutAClick()
    {
        AddButton(canvas, "clicked");
        Host.Pointer(PointerAction.Press, OnScreen());
        Host.Step();
        // Pausing drops the press, so the release after resuming has nothing to complete.
        Host.World.SetPaused(true);
        Host.World.SetPaused(false);
        Host.Pointer(PointerAction.Release, OnScreen());
        Host.Step();
        AssertNotes("");
    }

    [Fact]
    public void AListScrollsWithinItsEndsAndItsRowsAreClickedOnlyWhenStillAndInView()
    {
        var view = AddWidget(canvas, size: 600).Add<ClipArea>().Object;
        var content = view.AddUiChild("Content").UiRect;
        content.Pivot = new Vector2(0.5f, 1);
        view.Add(new ScrollView { Content = content.Pin(content.Pivot, Vector2.Zero, new Vector2(600, 1400)) });
        AddButton(content.Object, "row");

        // The content hangs from the view's top at 300, which puts the row in its middle at -400,
        // below the view's lower edge at -300. Scrolled by 320 it comes to -80.
        Host.Click(OnScreen(0, -400));
        Host.World.Input.Report(new PointerInput(PointerAction.Wheel, OnScreen(), Wheel: -2));
        Host.Step();
        Assert.Equal(320, content.AnchoredPosition.Y);
        AssertNotes("");
        Host.Click(OnScreen(0, -80));
        AssertNotes("row");

        // The row follows the finger from -80 to 280, yet the release over it is no click. The
        // drag itself leads from 320 to 680, and the glide after it stops at the end, 1400 - 600 =
        // 800.
        Host.Drag(OnScreen(0, -80), OnScreen(0, 280), frames: 5);
        Host.Advance(3);
        Assert.Equal(800, content.AnchoredPosition.Y);
        AssertNotes("");
    }

    [Fact]
    public void TheJoystickStartsUnderTheFingerIsAtMostOneLongAndGoesHome()
    {
        var (stick, ring) = AddJoystick();

        Host.Pointer(PointerAction.Press, OnScreen(200, 200));
        Host.Pointer(PointerAction.Move, OnScreen(150, 200));
        Host.Step();
        AssertNear(new Vector2(-0.5f, 0), stick.Axes);

        // 700 up over a travel of 100 would be 7, and is cut to a length of 1.
        Host.Pointer(PointerAction.Move, OnScreen(200, 900));
        Host.Step();
        AssertNear(Vector2.UnitY, stick.Axes);

        Host.Pointer(PointerAction.Release, OnScreen(200, 900));
        Host.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Axes, ring.UiRect.AnchoredPosition));
    }

    [Fact]
    public void TheJoystickReadsNothingWhileTheKnobIsNearTheMiddle()
    {
        var (stick, _) = AddJoystick();
        Host.Pointer(PointerAction.Press, OnScreen(0, 0));
        // A drag of 5 in 100 reads as zero, but 20 still reads 0.2: the values beyond the dead
        // middle aren't rescaled.
        foreach (var (drag, axis) in new[] { (50, 0.5f), (5, 0), (20, 0.2f) })
        {
            Host.Pointer(PointerAction.Move, OnScreen(drag, 0));
            Host.Step();
            AssertNear(new Vector2(axis, 0), stick.Axes);
        }
    }

    private Button AddButton(SceneObject parent, string name, Vector2 position = default)
    {
        var button = AddWidget(parent, position).Add<Button>();
        button.Clicked += () => Note(name);
        return button;
    }

    /// <summary>A joystick of travel 100 over a widget of 1000.</summary>
    private (Joystick Stick, SceneObject Ring) AddJoystick()
    {
        var area = AddWidget(canvas, size: 1000);
        var ring = area.AddUiChild("Ring");
        return (area.Add(new Joystick { Ring = ring.UiRect, Knob = ring.AddUiChild("Knob").UiRect, Travel = 100 }), ring);
    }
}
