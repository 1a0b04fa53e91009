/*
 * Lends out pooled effect objects, with one dictionary of pools for each of three families:
 * animator, particle and static. OnInit fills the pools from the template lists, and until then
 * every name gives null. A Play method takes a free instance from its family's pool, has Place set
 * its position, layer and lifetime, and then starts whatever the family needs. The follow variants
 * build on the plain ones and attach the target last.
 */
namespace Holdout.Game.Battle;

/// <summary>Plays the battle's visual effects by their templates' names. A name without a template gives null.</summary>
public sealed class GameEffController : SceneSingleton<GameEffController>
{
    public const string HitEffect = "shouji";
    public const string BurnEffect = "Flame";

    public List<Template> Animator_EffObjs = [];
    public List<Template> Particle_EffObjs = [];
    public List<Template> StaticEffObjs = [];
    public int ReCreateCount;

    private readonly Dictionary<string, EffectPool> Animator_EffObjDict = [];
    private readonly Dictionary<string, EffectPool> Particle_EffObjDict = [];
    private readonly Dictionary<string, EffectPool> StaticEffObjDict = [];

    public void PlayHit(Vector2 pos) => PlayParticleEff(HitEffect, pos, 1, GameSortLayerType.场景特效层);

    /// <summary>With no seconds the effect stays until it is swept.</summary>
    public GameEffObj? PlayParticleEff(string effName, Vector2 pos, int second, GameSortLayerType layer)
    {
        var effect = Place(GetFreeParticleEffObj(effName), pos, second, layer);
        // Playing starts only after Place has moved the effect, so its particles do not begin at
        // the position of its previous use.
        effect?.Get<Emitter>()?.Play();
        return effect;
    }

    public GameEffObj? PlayFollowParticleEff(IGameEffFollow followObj, string effName, int second, GameSortLayerType layer)
    {
        var effect = PlayParticleEff(effName, followObj.GetTransform().Position, second, layer);
        effect?.SetFollow(followObj);
        return effect;
    }

    public GameEffObj? PlayFollowParticleEff(Transform followObj, string effName, int second, GameSortLayerType layer)
    {
        var effect = PlayParticleEff(effName, followObj.Position, second, layer);
        effect?.SetFollow(followObj);
        return effect;
    }

    /// <summary>With no seconds the effect ends with its animation.</summary>
    public GameEffObj? PlayAnimatorEff(string effName, Vector2 pos, int second, GameSortLayerType layer)
    {
        var effect = Place(GetFreeAnimatorEffObj(effName), pos, second, layer);
        // This covers both an unknown name and an effect without a Flipbook; the latter is
        // returned placed but not animated.
        if (effect?.Get<Flipbook>() is not { } animator)
            return effect;
        // The effect's name serves as the clip's name too, so the template and its clip must be
        // named alike.
        animator.Play(effName);
        // With seconds given, Place has already started the timed hide, so the end of the
        // animation is watched only without them.
        if (second <= 0)
            effect.StartCheckPlayAnimatorEffEnd(animator, effName, null);
        return effect;
    }

    public GameEffObj? PlayFollowAnimatorEff(Transform followObj, string effName, GameSortLayerType layer)
    {
        // The -1 skips the timed hide, so the effect lasts as long as its animation.
        var effect = PlayAnimatorEff(effName, followObj.Position, -1, layer);
        effect?.SetFollow(followObj);
        effect?.Transform.Right = followObj.Right;
        return effect;
    }

    public GameEffObj? PlayStaticEff(string effName, Vector2 pos, GameSortLayerType layer, int second) =>
        Place(GetStaticFreeEffObj(effName), pos, second, layer);

    /// <summary>
    /// Take grows a pool that has no free instance, so null here means an unknown name and not a
    /// pool that has run out.
    /// </summary>
    public GameEffObj? GetFreeAnimatorEffObj(string effName) => Animator_EffObjDict.GetValueOrDefault(effName)?.Take();

    public GameEffObj? GetFreeParticleEffObj(string effName) => Particle_EffObjDict.GetValueOrDefault(effName)?.Take();

    public GameEffObj? GetStaticFreeEffObj(string effName) => StaticEffObjDict.GetValueOrDefault(effName)?.Take();

    /// <summary>
    /// Create adds a new instance to the pool without beginning it, unlike Take, so it does not
    /// count as lent out by this call.
    /// </summary>
    public GameEffObj? CreateAnimatorEffObj(string name) => Animator_EffObjDict.GetValueOrDefault(name)?.Create();

    public GameEffObj? CreateFreeParticleEffObj(string name) => Particle_EffObjDict.GetValueOrDefault(name)?.Create();

    public GameEffObj? CreateStaticFreeEffObj(string name) => StaticEffObjDict.GetValueOrDefault(name)?.Create();

    public void ForceRecycle()
    {
        // The sweep covers all three families but passes over instances whose IsAutoRecycle is
        // off; those stay until something else recycles them.
        var pools = Animator_EffObjDict.Values.Concat(Particle_EffObjDict.Values).Concat(StaticEffObjDict.Values);
        foreach (var effect in pools.SelectMany(pool => pool.Instances).Where(it => it.IsAutoRecycle))
            effect.Recycle();
    }

    protected override void OnInit()
    {
        // Stock is made ahead by expected use, so that fights rarely have to spawn: a name
        // containing Flame gets 20 instances, other animator effects 3. The match is
        // case-sensitive.
        Warm(Animator_EffObjs, Animator_EffObjDict, name => name.Contains(BurnEffect) ? 20 : 3);
        Warm(Particle_EffObjs, Particle_EffObjDict, name => name.Contains(HitEffect) ? 30 : 5);
        Warm(StaticEffObjs, StaticEffObjDict, _ => 3);
    }

    private static GameEffObj? Place(GameEffObj? effect, Vector2 pos, int second, GameSortLayerType layer)
    {
        effect?.Transform.Position = pos;
        // None leaves the effect on the layer that it already has.
        if (layer != GameSortLayerType.None)
            effect?.SetLayer(layer);
        // Zero or a negative number starts no timer, which the callers use for effects that end in
        // another way.
        if (second > 0)
            effect?.StartDelayHide(second);
        return effect;
    }

    private void Warm(List<Template> templates, Dictionary<string, EffectPool> pools, Func<string, int> stockOf)
    {
        // The first template of a name wins. Without this a second one would replace the pool in
        // the dictionary, leaving the first pool's instances spawned but out of reach.
        foreach (var template in templates.DistinctBy(it => it.Name))
            (pools[template.Name] = new EffectPool(template, Transform)).Grow(stockOf(template.Name));
    }
}
