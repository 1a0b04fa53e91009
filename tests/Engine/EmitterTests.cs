/*
 * Counts an emitter's particles by drawing the world and reading the number of quads after the
 * host's clock has run. The constructor supplies the camera and nothing else to draw, since
 * another visible object would shift the counts.
 */
namespace Holdout.Tests.Engine;

public sealed class EmitterTests : WorldTest
{
    private static readonly Sprite Dot = new("dot", Texture.White, new Rect(0, 0, 1, 1), Vector2.One, Vector2.Zero);

    public EmitterTests()
    {
        Quality.Level = QualityLevel.High;
        new SceneObject("Camera").Add<Camera>();
    }

    private int Shown => Host.World.Draw().QuadCount;

    [Fact]
    public void AFlowSendsItsRateEachSecondAndEachParticleLastsItsLife()
    {
        Flow(new ParticleStyle(Dot) { Rate = 10, Life = 2 }).Play();
        Host.Advance(0.5);
        Assert.InRange(Shown, 4, 5);
        Host.Advance(2.5);
        // After 3 s just the last 2 s of particles are alive: 2 x 10 = 20, give or take one.
        Assert.InRange(Shown, 19, 21);
    }

    [Fact]
    public void StoppingTakesAwayEveryParticleAtOnceAndSendsNoMore()
    {
        var emitter = Flow(new ParticleStyle(Dot) { Burst = 3, Rate = 10, Life = 5 });
        emitter.Play();
        Host.Advance(0.5);
        // The burst of 3 comes at once, and half a second of flow adds 4 or 5.
        Assert.InRange(Shown, 7, 8);

        emitter.Stop();
        Assert.Equal(0, Shown);
        Host.Advance(1);
        Assert.Equal(0, Shown);
    }

    private static Emitter Flow(ParticleStyle style) => new SceneObject("Flow").Add(new Emitter { Style = style });
}
