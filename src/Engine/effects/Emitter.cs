/*
 * Keeps particles in the emitter's own space and turns them into tinted quads. Play sends out the
 * style's burst and switches on the steady rate; the animation phase then ages, moves and removes
 * particles and adds new ones, and Draw only reads the result. Style has to be set before the
 * emitter is played or measured, because it starts as null.
 */
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Sends out and draws particles, which move with its object.</summary>
public sealed class Emitter : Renderer, IAnimated
{
    private readonly List<Particle> particles = [];
    private int animationSlot = -1;
    private bool emitting;
    private bool paused;
    /// <summary>
    /// The part of a particle carried over between frames: at a rate of 30 and full quality, frames
    /// of 1/60 s add 0.5 each, so one goes out every second frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = null!;

    public bool IsAlive => emitting || particles.Count > 0;

    public override Rect WorldBounds
    {
        get
        {
            // Built from the style's largest values, not from the live particles: a radius of 1, a
            // speed of 2 for 0.5 s and a sprite 1 wide give 1 + 1 + 1 = 3, a square 6 wide.
            var reach = Style.Radius + Style.Speed.Max * Style.Life.Max
                + Style.Sprite.Bounds.Width * Style.Size.Max * Math.Max(1, Style.EndSize);
            return new Rect(new Vector2(-reach), new Vector2(2 * reach)).Transformed(Transform.World);
        }
    }

    internal override bool HasPicture => particles.Count > 0;

    ref int IAnimated.Slot => ref animationSlot;

    /// <summary>Starts this emitter and those beneath it, or lets paused ones go on.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren)
            ForAll(Transform, static it => it.Start());
        else
            Start();
    }

    public void Pause() => ForAll(Transform, static it => it.paused = true);

    /// <summary>Stops this emitter and those beneath it and removes their particles.</summary>
    public void Stop() => ForAll(Transform, static it => it.Clear());

    void IAnimated.Animate(float seconds)
    {
        if (paused || !IsAlive)
            return;
        // The slowing is held at 0 or above, as a drag of 5 over a 0.3 s frame would give -0.5 and
        // throw particles backwards.
        var (pull, slowing) = (Style.Gravity * seconds, Math.Max(0, 1 - Style.Drag * seconds));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = particle.Velocity * slowing + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        for (owed += emitting ? Style.Rate * Quality.ParticleShare * seconds : 0; owed >= 1; owed--)
            Emit();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Draw(list, Transform.World * worldToScreen, 1);

    internal void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var color = Color.Lerp(Style.StartColor, Style.EndColor ?? Style.StartColor, particle.Age);
            var axis = Maths.Direction(particle.Angle) * (particle.Size * float.Lerp(1, Style.EndSize, particle.Age));
            var local = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            // With a fade of 0.4 a particle is at full strength up to age 0.6 and at half by 0.8.
            var opacity = color.A * alpha * Math.Min(1, (1 - particle.Age) / Style.Fade);
            list.Add(Style.Sprite, local * toScreen, color.WithAlpha(opacity).Pack());
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private static void ForAll(Transform root, Action<Emitter> act)
    {
        foreach (var component in root.Object.Components)
            if (component is Emitter emitter)
                act(emitter);
        for (var i = 0; i < root.Children.Count; i++)
            ForAll(root.Children[i], act);
    }

    private void Start()
    {
        // A fraction rounds up: a burst of 5 at low quality is 1.25 and sends out 2. A paused
        // emitter only resumes, without a second burst.
        for (var i = 0; i < Style.Burst * Quality.ParticleShare && !paused; i++)
            Emit();
        (emitting, paused) = (Style.Rate > 0, false);
    }

    private void Clear()
    {
        particles.Clear();
        (emitting, paused, owed) = (false, false, 0);
    }

    private void Emit()
    {
        var random = World.Current.System<AnimationSystem>().Random;
        var heading = Style.Heading.Draw(random);
        // The square root spreads starting points evenly over the disc; without it they would
        // crowd the centre.
        particles.Add(new Particle
        {
            Position = Maths.Direction(random.NextSingle() * 360) * (MathF.Sqrt(random.NextSingle()) * Style.Radius),
            Velocity = Maths.Direction(heading) * Style.Speed.Draw(random),
            Angle = Style.FacesHeading ? heading : Style.Angle.Draw(random),
            Spin = Style.Spin.Draw(random),
            Size = Style.Size.Draw(random),
            Life = Style.Life.Draw(random),
        });
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Life, float Age);
}
