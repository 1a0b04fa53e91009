using Microsoft.Xna.Framework.Graphics;
using Size = System.Drawing.Size;

namespace Holdout.Desktop;

/// <summary>The window and its graphics device. It shows itself when it is given a loop to run.</summary>
internal sealed class HostWindow : Xna.Game
{
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    // Windows centres a window's inside, not its frame, so there the title bar needs its room twice.
    private static readonly int FrameAllowance = OperatingSystem.IsWindows() ? 80 : 40;

    private GameLoop? loop;
    private GameGate? gate;

    public HostWindow()
    {
        var desk = Sdl.UsableBounds();
        var room = new Size(desk.Width, Math.Clamp(desk.Height - FrameAllowance, SmallestHeight, (int)Platform.DesignSize.Y));
        var size = Letterbox.Fit(Platform.DesignSize, room).Area.Size;
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        // A frame may turn to a render texture and then go on with the screen.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;

        // The loop does its own pacing and its own resting.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Holdout";
        Window.AllowUserResizing = true;
        graphics.ApplyChanges();
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
    }

    public Size Size => new(BackBuffer.BackBufferWidth, BackBuffer.BackBufferHeight);

    private PresentationParameters BackBuffer => GraphicsDevice.PresentationParameters;

    /// <summary>Returns when the loop is over or the window is closed.</summary>
    /// <param name="gameGate">Held by the caller, and held again on return; the framework runs outside it.</param>
    public void Run(GameLoop gameLoop, GameGate gameGate)
    {
        (loop, gate) = (gameLoop, gameGate);
        gate.Leave();
        try
        {
            Run();
        }
        finally
        {
            gate.Enter();
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        gate!.Enter();
        try
        {
            if (loop!.IsOver)
                Exit();
            else if (!loop.Advance())
                SuppressDraw();
        }
        finally
        {
            gate.Leave();
        }
    }

    /// <summary>Outside the gate: a picture reads only the quads that the last step left, and a save changes none.</summary>
    protected override void Draw(Xna.GameTime gameTime) => loop!.Draw();
}
