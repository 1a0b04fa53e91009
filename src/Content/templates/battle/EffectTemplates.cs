/*
 * Composes the battle's particle effects from layers and hands them to BattleLogic, which gives
 * them to GameEffController. Helpers such as Sparks and Puffs return a style with common defaults,
 * and an entry replaces what it needs through a with expression, which copies the style. Effect
 * then turns the finished styles into one template with an emitter for each.
 */
namespace Holdout.Content;

/// <summary>The battle's particle effects. Those that the game scales to a range are drawn for a radius of one unit.</summary>
internal static class EffectTemplates
{
    private static readonly Color Smoke = new(0.36f, 0.32f, 0.4f, 0.7f);

    /// <summary>
    /// Each call builds a new list of new templates, since nothing is kept between calls.
    /// </summary>
    public static List<Template> Particles() =>
    [
        Effect(GameEffController.HitEffect, Sparks(4, (5, 9), 0.5f),
            Style("star") with
            {
                Burst = 1, Life = 0.14f, Size = 0.7f, EndSize = 1.6f, Angle = (0, 90), StartColor = Palette.Fire,
            }),
        Effect("explosion_2", Puffs(7, 0.55f, Smoke) with { Size = (0.4f, 0.6f) },
            Ring(1, Palette.Fire), Sparks(10, (2, 4), 0.25f),
            Style("burst") with { Burst = 1, Life = 0.3f, Size = 0.3f, EndSize = 2, Angle = (0, 360) }),
        Effect(GameEffController.BurnEffect, Flames(9, 0.35f) with { Size = (0.5f, 0.8f) }),
        Effect("ps_火_06", Flames(26, 0.8f) with { Size = (0.25f, 0.45f), Speed = (0.3f, 0.7f) }),
        Muzzle("枪口特效_手枪", "muzzle0", 1),
        Muzzle("枪口特效_smg", "muzzle0", 0.8f),
        Muzzle("枪口特效_散弹枪", "muzzle1", 1.1f),
        Muzzle("枪口特效_狙击枪", "muzzle2", 1.2f),
        Muzzle("枪口特效_jtl", "muzzle2", 0.7f),
        Effect("蜗牛死后毒", Style("bubble") with
        {
            Burst = 3, Rate = 5, Radius = 0.9f, Life = (0.5f, 0.9f), Speed = 0.5f, Heading = 90, Size = (0.3f, 0.5f),
            EndSize = 1.7f, StartColor = Color.Hex(0xe0a8ff),
        }),
        Effect("分裂怪烟雾", Puffs(10, 0.6f, Palette.Cream) with { Speed = (2, 4) }),
        Effect("Boss_exp", Ring(4.5f, Palette.Cream),
            Puffs(24, 2, Color.Hex(0xd8bd8a)) with { Speed = (6, 10), Size = (1.2f, 2) },
            Style("shard") with
            {
                Burst = 16, Radius = 1.5f, Life = 0.7f, Speed = (6, 12), Heading = (30, 150), Gravity = new Vector2(0, -30),
                Spin = (-400, 400), StartColor = Color.Hex(0x8a6a4a),
            }),
    ];

    private static ParticleStyle Style(string sprite) => new(Sprite.Named("fx/" + sprite));

    private static ParticleStyle Sparks(int count, Spread speed, float size) => Style("spark") with
    {
        Burst = count,
        Life = (0.15f, 0.28f),
        Speed = speed,
        Drag = 5,
        FacesHeading = true,
        Size = size,
        EndSize = 0.3f,
        StartColor = Palette.Fire,
    };

    /// <summary>
    /// These ranges are defaults that entries may replace: Boss_exp raises Speed to between 6 and
    /// 10, while Drag stays at 4.
    /// </summary>
    private static ParticleStyle Puffs(int count, float radius, Color color) => Style("smoke") with
    {
        Burst = count,
        Radius = radius,
        Life = (0.4f, 0.7f),
        Speed = (0.5f, 1.2f),
        Drag = 4,
        Size = (0.7f, 1.1f),
        EndSize = 1.5f,
        Angle = (0, 360),
        Spin = (-60, 60),
        StartColor = color,
        Fade = 0.7f,
    };

    /// <summary>
    /// The quarter and the EndSize of 4 cancel out, so the ring opens to the radius passed in. For
    /// 4.5 it starts at 1.125 and ends at 1.125 * 4 = 4.5.
    /// </summary>
    private static ParticleStyle Ring(float radius, Color color) =>
        Style("ring") with { Burst = 1, Life = 0.28f, Size = radius / 4, EndSize = 4, StartColor = color };

    /// <summary>
    /// Burst gives two flames at once and Rate keeps more coming, so the fire shows from the start.
    /// Headings stay within 10 degrees of 90, which is straight up.
    /// </summary>
    private static ParticleStyle Flames(float rate, float radius) => Style("flame") with
    {
        Burst = 2,
        Rate = rate,
        Radius = radius,
        Life = (0.35f, 0.55f),
        Speed = (1.2f, 2),
        Heading = (80, 100),
        EndSize = 0.4f,
        StartColor = Palette.Gold,
        EndColor = Color.Hex(0xff5a1e),
    };

    private static Template Muzzle(string name, string sprite, float size) =>
        Effect(name, Style(sprite) with { Burst = 1, Life = 0.08f, Size = (size * 0.85f, size), EndSize = 1.15f });

    private static Template Effect(string name, params ParticleStyle[] layers) => Template.Build(name, root =>
    {
        // The place in the argument list becomes the sorting order. In explosion_2 the smoke gets
        // 0 and the burst 3, so reordering the arguments changes what covers what.
        foreach (var (order, style) in layers.Index())
            root.Add(new Emitter { Style = style, SortingOrder = order });
    });
}
