/*
 * Turns requests for sound effects into plays on a pool of sources, and owns the clip cache that
 * the music uses too. Each PlaySound method ends in _PlaySound, which drops repeats and notes the
 * request in m_SoundPlayList. Immediate requests play right there, while the others wait for
 * _UpdateSound, which OnFrame or OnLateFrame calls depending on m_PlayMode. That call also empties
 * the list, which opens the next round of requests. OnInit builds the sources and fills the cache
 * before any of this can work.
 */
namespace Holdout.Game.Framework;

/// <summary>
/// Plays sounds and music by clip name. Within one frame each clip plays at most once, so callers may ask from every
/// bullet and hit.
/// </summary>
public sealed partial class MoxMusicMgr : SceneSingleton<MoxMusicMgr>
{
    private const int FirstSourceCount = 3;

    public PlayMode m_PlayMode = PlayMode.Immediate;

    private readonly Dictionary<string, AudioClip> m_AudioClipsDic = [];
    private readonly List<SoundPlayInfo> m_SoundPlayList = [];
    private readonly MoxMusicSource m_SoundSource = new();
    private SceneObject m_SoundRoot = null!;
    private bool m_IsSoundOn = true;

    public event Action<bool>? onSoundEnableChanged;

    /// <summary>
    /// The folders are tried in their listed order and the search stops at the first one that has
    /// the clip.
    /// </summary>
    public static AudioClip? LoadAudioClip(string soundName) =>
        MoxMusicDefine.soundsPaths.Select(folder => MoxResMgr.Instance.Load<AudioClip>($"{folder}/{soundName}"))
            .FirstOrDefault(clip => clip is not null);

    public AudioClip? GetAudioClip(string? soundName)
    {
        if (string.IsNullOrEmpty(soundName))
            return null;
        // Only clips that were found are cached, so a name without a clip is looked up again at
        // each call.
        if (!m_AudioClipsDic.TryGetValue(soundName, out var clip) && (clip = LoadAudioClip(soundName)) is not null)
            m_AudioClipsDic[soundName] = clip;
        return clip;
    }

    public bool PlaySound2D(string soundName, bool isloop, float volume) => PlaySound2D(GetAudioClip(soundName), isloop, volume);

    public bool PlaySound2D(AudioClip? clip, bool isloop, float volume) => _PlaySound(clip, isloop, null, volume);

    public bool PlaySound3D(string soundName, Vector2 position, float volume) =>
        PlaySound3D(GetAudioClip(soundName), position, volume);

    /// <summary>
    /// Positioned sounds are always requested without looping.
    /// </summary>
    public bool PlaySound3D(AudioClip? clip, Vector2 position, float volume) => _PlaySound(clip, false, position, volume);

    public bool IsSoundPlaying(string soundName) => m_SoundSource.IsSoundPlaying(soundName);

    public void StopSound(AudioClip? clip) => m_SoundSource.StopClipAll(clip);

    public void StopSound(string clipName) => m_SoundSource.StopClipAll(clipName);

    public void StopAllSound() => m_SoundSource.StopAll();

    public MoxMusicPlayer? CreateSoundPlayer(string name = "") => m_SoundSource.CreateSoundPlayer(name);

    public void StopAndReleaseSoundPlayer(string? name) => m_SoundSource.StopAndReleaseSoundPlayer(name);

    public void EnableSound() => SwitchSound(true);

    public void DisableSound() => SwitchSound(false);

    protected override void OnInit()
    {
        InitAudioSource();
        LoadSounds();
    }

    protected override void OnFrame()
    {
        // Finished sources go back to the pool first, so that the requests played below can use
        // them again.
        m_SoundSource.OnUpdate();
        if (m_PlayMode == PlayMode.FrameStep)
            _UpdateSound();
    }

    protected override void OnLateFrame()
    {
        if (m_PlayMode != PlayMode.FrameStep)
            _UpdateSound();
    }

    private void InitAudioSource()
    {
        m_BGM = Adopt("[_BGM]").GetOrAdd<AudioSource>();
        (m_BGM.PlayOnCreate, m_BGM.SpatialBlend) = (false, 0);
        m_SoundRoot = Adopt("[_SOUND]");
        // A maxCount of -1 lets the pool grow without limit past its first three sources.
        m_SoundSource.Init(m_SoundRoot.Transform, FirstSourceCount, maxCount: -1);
    }

    private SceneObject Adopt(string name)
    {
        // An object of this name that is already in the scene is reused, and a new one is made
        // only when there is none.
        var child = Scene.Find(name) ?? new SceneObject(name);
        child.Transform.SetParent(Transform);
        return child;
    }

    private void LoadSounds()
    {
        // When two folders hold a clip of the same name, the first one loaded stays and the later
        // one is only reported.
        foreach (var clip in MoxMusicDefine.soundsPaths.SelectMany(Assets.LoadAll<AudioClip>))
            if (!m_AudioClipsDic.TryAdd(clip.Name, clip))
                Debuger.LogWarning($"SoundManager.LoadSounds() : clip is Exist in m_AudioClipsDic, clip.name = {clip.Name}");
        Debuger.Log($"SoundManager: LoadSounds() : Finished! AudioClips.Count = {m_AudioClipsDic.Count}");
    }

    private void SwitchSound(bool on)
    {
        // Asking for the present state neither stops sounds nor raises the event.
        if (m_IsSoundOn == on)
            return;
        if (!on)
            StopAllSound();
        m_IsSoundOn = on;
        onSoundEnableChanged?.Invoke(on);
    }

    private bool _PlaySound(AudioClip? clip, bool isloop, Vector2? position, float volume)
    {
        if (clip is null)
            return false;
        // A repeat counts as a success though nothing is added. If ten bullets ask for one clip in
        // a frame, it plays once, with the volume and position of the first request.
        foreach (var earlier in m_SoundPlayList)
            if (earlier.soundName == clip.Name)
                return true;

        // The request keeps the mode it was made under, so a later change of m_PlayMode does not
        // make _UpdateSound play it twice or skip it.
        var request = new SoundPlayInfo(isloop, clip.Name, clip, position.HasValue, position ?? default, volume, m_PlayMode);
        m_SoundPlayList.Add(request);
        if (m_PlayMode == PlayMode.Immediate)
            _PlaySoundImmediate(request);
        return true;
    }

    private void _PlaySoundImmediate(in SoundPlayInfo request)
    {
        // Checked when the sound is due, so a waiting request is dropped if sound has been
        // switched off in the meantime.
        if (!m_IsSoundOn)
            return;
        if (request.is3D)
            m_SoundSource.PlayClip3D(request.clip, request.position, request.volume);
        else
            m_SoundSource.PlayClip2D(request.clip, request.isloop, request.volume);
    }

    private void _UpdateSound()
    {
        // Immediate requests have already played and are in the list only to stop repeats.
        foreach (var request in m_SoundPlayList)
            if (request.playMode != PlayMode.Immediate)
                _PlaySoundImmediate(request);
        m_SoundPlayList.Clear();
    }
}
