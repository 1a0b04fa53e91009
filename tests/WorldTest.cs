using Holdout.Engine.UI;
using Holdout.Game.Framework;

namespace Holdout.Tests;

/// <summary>An empty headless world with a content folder of its own. An error that the test doesn't expect fails it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> notes = [];

    protected WorldTest() => Host = Restart(Platform.DesignSize);

    protected TempFolder Folder { get; } = new();
    protected HeadlessHost Host { get; private set; }

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>A canvas whose units are screen pixels, measured from the middle of the screen.</summary>
    protected static SceneObject NewCanvas()
    {
        var camera = new SceneObject("Camera").Add(new Camera { LayerMask = 0 });
        var canvas = SceneObject.NewUi("Canvas").Add(new Canvas { Camera = camera });
        return canvas.Object.Add<PointerRaycaster>().Object;
    }

    /// <summary>A square that pointers can hit.</summary>
    protected static SceneObject AddWidget(SceneObject parent, Vector2 position = default, float size = 200)
    {
        var widget = parent.AddUiChild("Widget");
        widget.UiRect.Pin(new Vector2(0.5f), position, new Vector2(size));
        return widget.Add(new Picture { TakesPointer = true }).Object;
    }

    protected static Vector2 OnScreen(float x = 0, float y = 0) => Display.Size / 2 + new Vector2(x, y);

    protected HeadlessHost Restart(Vector2 screenSize) => Host = new HeadlessHost(new HeadlessSetup
    {
        ContentFolder = Folder.PathOf("content"),
        ScreenSize = screenSize,
        GameAssemblies = [typeof(Debuger).Assembly],
    });

    protected void Note(string happening) => notes.Add(happening);

    /// <summary>Checks what was noted since the last check, joined by spaces.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', notes));
        notes.Clear();
    }

    protected void AssertErrors(params string[] messages)
    {
        Assert.Equal(messages, Host.Errors.Select(error => error.Message));
        Host.Errors.Clear();
    }

    /// <summary>Ships a mono clip of one constant level, and gives its file.</summary>
    protected string WriteClip(string path, double seconds, short level = 8000, int sampleRate = AudioMixer.SampleRate)
    {
        var file = Folder.Write($"content/{path}.wav", "");
        var dataSize = (int)Math.Ceiling(seconds * sampleRate) * sizeof(short);
        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        wave.Write(36 + dataSize);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write((short)1);
        wave.Write((short)1);
        wave.Write(sampleRate);
        wave.Write(sampleRate * sizeof(short));
        wave.Write((short)sizeof(short));
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(dataSize);
        for (var i = 0; i < dataSize / sizeof(short); i++)
            wave.Write(level);
        return file;
    }

    /// <summary>The level of the next sample on the left.</summary>
    protected short Listen()
    {
        var samples = new short[2];
        Host.World.Mixer.Mix(samples);
        return samples[0];
    }
}
