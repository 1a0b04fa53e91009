/*
 * Lends out audio sources and takes them back. A source is in either the idle or the using list:
 * PopIdleSource moves it to the using list and PushSource moves it back. Play borrows one for a
 * single clip, and OnUpdate must be called regularly to reclaim it once it falls silent.
 * CreateSoundPlayer lends one for longer, marked heldByPlayer, and that one returns only through
 * the player's Release.
 */
namespace Holdout.Game.Framework;

/// <summary>The growing pool of sources that sound effects play on.</summary>
public sealed class MoxMusicSource
{
    private readonly List<AudioSourceInfo> m_AudioSourceIdleList = [];
    private readonly List<AudioSourceInfo> m_AudioSourceUsingList = [];
    private readonly List<SoundPlayer> m_SoundPlayerList = [];
    private Transform? m_Root;
    private int m_MaxCount;

    /// <summary>
    /// Both lists count, so lending a source out does not make room under the limit.
    /// </summary>
    public int SourceCount => m_AudioSourceIdleList.Count + m_AudioSourceUsingList.Count;
    public bool IsPlaying => m_AudioSourceUsingList.Count > 0;

    /// <summary>A <paramref name="maxCount"/> of 0 or less is no limit.</summary>
    public void Init(Transform root, int preInitSourceCount, int maxCount)
    {
        (m_Root, m_MaxCount) = (root, maxCount);
        for (var i = 0; i < preInitSourceCount; i++)
            CreateAudioSource();
    }

    public bool PlayClip2D(AudioClip clip, bool isloop, float volume) => Play(clip, isloop, volume, null);

    public bool PlayClip3D(AudioClip clip, Vector2 position, float volume) => Play(clip, false, volume, position);

    /// <summary>Takes back the sources that have finished.</summary>
    public void OnUpdate() => StopWhere(static info => !info.source.IsPlaying);

    /// <summary>
    /// A null clip matches nothing, so sources without a clip are left alone.
    /// </summary>
    public void StopClipAll(AudioClip? clip) => StopWhere(info => clip is not null && info.clip == clip);

    public void StopClipAll(string clipName) => StopWhere(info => info.clip?.Name == clipName);

    public void StopAll() => StopWhere(static _ => true);

    public bool IsSoundPlaying(string clipName) => m_AudioSourceUsingList.Exists(info => info.clip?.Name == clipName);

    public MoxMusicPlayer? CreateSoundPlayer(string name)
    {
        if (PopIdleSource() is not { } info)
            return null;
        // The mark keeps StopWhere from reclaiming the source while its player is silent between
        // clips.
        info.heldByPlayer = true;
        m_SoundPlayerList.Add(new SoundPlayer(this, info, name));
        return m_SoundPlayerList[^1];
    }

    public void StopAndReleaseSoundPlayer(string? name)
    {
        // Among players that share a name only the earliest created is released. A null or empty
        // name does nothing.
        if (!string.IsNullOrEmpty(name))
            m_SoundPlayerList.Find(player => player.Name == name)?.Release();
    }

    public void RemoveSoundPlayer(MoxMusicPlayer player) => m_SoundPlayerList.RemoveAll(it => it == player);

    internal void PushSource(AudioSourceInfo info)
    {
        info.Reset();
        m_AudioSourceUsingList.Remove(info);
        m_AudioSourceIdleList.Add(info);
    }

    private void CreateAudioSource()
    {
        // With a limit of 4, a call at three sources adds one named sound_3, and a call at four
        // adds nothing.
        if (m_MaxCount <= 0 || SourceCount < m_MaxCount)
            m_AudioSourceIdleList.Add(new AudioSourceInfo(new SceneObject($"sound_{SourceCount}", m_Root)));
    }

    private AudioSourceInfo? PopIdleSource()
    {
        if (m_AudioSourceIdleList.Count == 0)
            CreateAudioSource();
        // The list is still empty here when the limit has been reached; callers then get null, and
        // Play reports false.
        if (m_AudioSourceIdleList is not [var info, ..])
            return null;
        m_AudioSourceIdleList.RemoveAt(0);
        m_AudioSourceUsingList.Add(info);
        info.go.SetActive(true);
        return info;
    }

    private bool Play(AudioClip clip, bool isloop, float volume, Vector2? position)
    {
        if (PopIdleSource() is not { source: var source })
            return false;
        // Without a position the source stays where it is and its blend is set to 0, which makes
        // the sound 2D.
        if (position is { } place)
            source.Transform.Position = place;
        (source.Clip, source.Loop, source.Volume, source.SpatialBlend) = (clip, isloop, volume, position is null ? 0 : 1);
        source.Play();
        return true;
    }

    private void StopWhere(Predicate<AudioSourceInfo> shouldStop)
    {
        // Runs backwards because PushSource removes the entry from this list, which shifts only
        // entries that were already visited.
        for (var i = m_AudioSourceUsingList.Count - 1; i >= 0; i--)
        {
            var info = m_AudioSourceUsingList[i];
            if (!shouldStop(info))
                continue;
            // A held source is stopped like the others but stays in the using list.
            info.source.Stop();
            if (!info.heldByPlayer)
                PushSource(info);
        }
    }
}
