namespace Holdout.Game.Framework;

/// <summary>Plays the emitters and flipbooks under its object as one, and stops when they end or its life time is up.</summary>
public abstract class EffectPlayer : Component
{
    /// <summary>Lets the effect stop by itself.</summary>
    public bool checkDisable = true;

    /// <summary>Scaled seconds; at 0 or less the effect lasts for as long as any part of it plays.</summary>
    public float m_LifeTimeMax = -1;

    private readonly List<Emitter> m_ParticleSystems = [];
    private readonly List<Flipbook> m_Animations = [];
    private float m_LifeTimer;
    private bool m_IsInit;
    private bool m_IsPlaying;

    public bool IsPlaying => m_IsPlaying;

    protected IReadOnlyList<Emitter> Emitters => m_ParticleSystems;

    // A part that is switched off never ends, and must not keep the effect alive.
    private bool IsAnyPartPlaying =>
        m_ParticleSystems.Exists(static it => it.IsLive && it.IsAlive)
        || m_Animations.Exists(static it => it.IsLive && it.IsPlaying);

    public void SetLifeTimeMax(float time) => m_LifeTimeMax = time;

    /// <summary>Starts the effect, or lets a paused one go on.</summary>
    public void Play()
    {
        Object.SetActive(true);
        EnsureInit();
        (m_LifeTimer, m_IsPlaying) = (0, true);
        foreach (var emitter in m_ParticleSystems)
            emitter.Play(withChildren: false);
        foreach (var animation in m_Animations)
        {
            animation.Speed = 1;
            if (!animation.IsPlaying)
                animation.Play();
        }
        OnPlay();
    }

    public void Pause()
    {
        m_IsPlaying = false;
        m_ParticleSystems.ForEach(static it => it.Pause());
        m_Animations.ForEach(static it => it.Speed = 0);
    }

    public void Stop()
    {
        (m_LifeTimer, m_IsPlaying) = (0, false);
        m_ParticleSystems.ForEach(static it => it.Stop());
        m_Animations.ForEach(static it => it.Stop());
        Object.SetActive(false);
        OnStop();
    }

    protected void EnsureInit()
    {
        if (m_IsInit)
            return;
        m_IsInit = true;
        Init();
    }

    protected virtual void Init()
    {
        Object.GetAllInChildren(m_ParticleSystems, includeInactive: true);
        Object.GetAllInChildren(m_Animations, includeInactive: true);
    }

    protected virtual void CheckDisable(float deltaTime)
    {
        if (m_LifeTimeMax > 0 ? (m_LifeTimer += deltaTime) >= m_LifeTimeMax : !IsAnyPartPlaying)
            Stop();
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected override void OnCreate() => EnsureInit();

    protected override void OnFrame()
    {
        if (checkDisable)
            CheckDisable(Clock.Delta);
    }

    protected override void OnDisabled()
    {
        if (m_IsPlaying)
            Stop();
    }
}
