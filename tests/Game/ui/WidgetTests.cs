/*
 * Tries single widgets with real pointer input in a small world: each test adds its component to
 * the one widget that the constructor puts on a canvas. Callbacks write notes, and AssertNotes
 * compares those made since the last check, so a repeated "click" means one more click and not the
 * old one.
 */
using Holdout.Engine.UI;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.UI;

public sealed class WidgetTests : WorldTest
{
    private readonly SceneObject widget;

    public WidgetTests() => widget = AddWidget(NewCanvas());

    [Fact]
    public void AButtonBelongsToTheFingerThatPressedIt()
    {
        AddButton();
        Finger(0, PointerAction.Press);
        // The second finger presses and lets go over the same button. It must neither click nor
        // end the first finger's hold, so the scale stays at 0.9.
        Finger(1, PointerAction.Press);
        Finger(1, PointerAction.Release);
        AssertNear(new Vector2(0.9f), widget.Transform.LocalScale);
        AssertNotes("");

        Finger(0, PointerAction.Release);
        AssertNear(Vector2.One, widget.Transform.LocalScale);
        AssertNotes("click");
    }

    [Fact]
    public void AButtonHiddenWhileHeldWorksAgainAtItsOwnSize()
    {
        var button = AddButton();
        Finger(0, PointerAction.Press);
        button.Hide();
        // The release happens while the button is hidden, so it must not count as a click, and the
        // button has to come back unpressed and at full size.
        Finger(0, PointerAction.Release);
        button.Show();
        AssertNear(Vector2.One, widget.Transform.LocalScale);
        Host.Click(OnScreen());
        AssertNotes("click");
    }

    [Fact]
    public void AClickLockCountsScaledTime()
    {
        AddButton().clickIntervalEnable = true;
        // At time scale 0 the lock does not run out: a second later another click is still
        // ignored. At scale 1, a quarter of a second is enough to free the button.
        Clock.Scale = 0;
        Host.Click(OnScreen());
        Host.Advance(1);
        Host.Click(OnScreen());
        AssertNotes("click");

        Clock.Scale = 1;
        Host.Advance(0.25);
        Host.Click(OnScreen());
        AssertNotes("click");
    }

    [Fact]
    public void AToggleTellsOfClicksOnlyAndOnceAfterBeingRewired()
    {
        var mark = AddWidget(widget).Get<Picture>();
        var toggle = widget.Add(new MoxBtnTargetEnableCtr { enableTarget = mark, CheckClick = true });
        toggle.onStateChanged += isOn => Note($"{isOn}");
        // Setting the state from code must not raise the event.
        toggle.IsTargetEnable = true;
        // With CheckClick off the first click does nothing. Turning it on again must leave one
        // subscription, not two: a doubled one would toggle twice and note two changes.
        toggle.CheckClick = false;
        Host.Click(OnScreen());
        toggle.CheckClick = true;
        Host.Click(OnScreen());

        AssertNotes("False");
        Assert.False(mark!.IsLive);
    }

    [Fact]
    public void ALabelWithFixedSpacesIsNeverDrawnWrapped()
    {
        var label = widget.Add(new Label { Text = "hold the line" });
        widget.Add<MoxTextSpaceFixed>();
        // No step is run between adding the component and measuring, so the layout must already be
        // right. A height of at most 1.5 font sizes means a single line.
        Assert.InRange(label.Layout.Bounds.Height, 1, label.FontSize * 1.5f);
        Assert.Equal("hold\u00a0the\u00a0line", label.Text);
    }

    [Fact]
    public void PostProcessingTakesTheCameraOffTheScreenOnlyWhileItIsOn()
    {
        var camera = Scene.Find("Camera")!.Add<UICamera>();
        widget.Add(new Postprocess { m_uiCamera = camera, tell = Note });
        // Goes off, on and off again, so that the way back is tested too. When off, both the
        // pass's target and the global texture must be null, which means the screen is drawn to
        // directly and no old texture is left behind.
        foreach (var isOn in new[] { false, true, false })
        {
            camera.usePostprocessRT = isOn;
            var drawn = Host.World.Draw().Passes.ToArray().Single(pass => pass.BatchCount > 0);
            Assert.Equal(isOn, drawn.Target is not null);
            Assert.Same(drawn.Target, Shader.GetGlobalTexture(Shader.PropertyId(UICamera.PostprocessTexture)));
            AssertNotes(isOn ? "1080x1920" : "");
        }
    }

    private Mox_BtnScale AddButton()
    {
        var button = widget.Add<Mox_BtnScale>();
        button.Clicked += () => Note("click");
        return button;
    }

    /// <summary>
    /// The quarter of a second lets the button's scaling finish, so the tests measure its final
    /// size.
    /// </summary>
    private void Finger(int id, PointerAction action)
    {
        Host.World.Input.Report(new PointerInput(action, OnScreen(), id));
        Host.Advance(0.25);
    }

    private sealed class Postprocess : Mox_AUIPostprocess
    {
        public Action<string> tell = null!;

        protected override void OnPostprocessing(RenderTexture texture) => tell($"{texture.Width}x{texture.Height}");
    }
}
