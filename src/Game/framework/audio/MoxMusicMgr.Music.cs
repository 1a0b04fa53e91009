/*
 * Starts, stops, fades and mutes the background music. The overloads that take a name look the
 * clip up with GetAudioClip and pass it on to the overloads that take a clip. PlayBGM sets the
 * source up, the fading methods go through StartFade, which runs Fade as a routine, and
 * CrossFadeBGM chains a fade-out to a fade-in by callback. InitAudioSource assigns m_BGM, so it
 * has to run before anything here touches the source.
 */
namespace Holdout.Game.Framework;

// The one looping music source and its fades, which run on scaled time, one at a time.
public sealed partial class MoxMusicMgr
{
    private const float ShortestFade = 0.0001f;

    private AudioSource m_BGM = null!;
    private bool m_IsBGMOn = true;
    private Routine? m_CurrentBGMFadeCoroutine;

    public event Action<bool>? onBGMEnableChanged;

    public bool PlayBGM(string soundName, float volume) => PlayBGM(GetAudioClip(soundName), volume);

    public bool PlayBGM(AudioClip? clip, float volume)
    {
        // An unknown clip leaves the current music as it is.
        if (clip is null)
            return false;
        m_BGM.Stop();
        (m_BGM.Clip, m_BGM.Volume, m_BGM.Loop) = (clip, volume, true);
        // With music switched off the clip is still set up and the result is still true; SwitchBGM
        // starts it later.
        if (m_IsBGMOn)
            m_BGM.Play();
        return true;
    }

    public bool PlayBGMFadeIn(string soundName, float fadeInTime, float volume, Action? onFinish) =>
        PlayBGMFadeIn(GetAudioClip(soundName), fadeInTime, volume, onFinish);

    public bool PlayBGMFadeIn(AudioClip? clip, float fadeInTime, float volume, Action? onFinish)
    {
        // Starting at volume 0 keeps the clip silent until the fade raises it.
        if (!PlayBGM(clip, 0))
            return false;
        StartFade(volume, fadeInTime, onFinish);
        return true;
    }

    public void StopBGMFadeOut(float fadeOutTime, Action? onFinish)
    {
        // The combined delegate stops the source first and then calls onFinish, so a cross-fade's
        // new clip starts on a stopped source. With nothing playing, onFinish runs at once.
        if (IsBGMPlaying())
            StartFade(0, fadeOutTime, m_BGM.Stop + onFinish);
        else
            onFinish?.Invoke();
    }

    public void CrossFadeBGM(string soundName, float fadeOutTime, float fadeInTime, float volume) =>
        CrossFadeBGM(GetAudioClip(soundName), fadeOutTime, fadeInTime, volume);

    public void CrossFadeBGM(AudioClip? clip, float fadeOutTime, float fadeInTime, float volume)
    {
        if (!IsBGMPlayingWith(clip))
            StopBGMFadeOut(fadeOutTime, () => PlayBGMFadeIn(clip, fadeInTime, volume, null));
    }

    public void StopBGM(bool clearCurrentClip)
    {
        m_BGM.Stop();
        if (clearCurrentClip)
            m_BGM.Clip = null;
    }

    public void SetBGMVolume(float volume) => m_BGM.Volume = volume;

    public bool IsBGMPlaying() => m_BGM.IsPlaying;

    public bool IsBGMPlayingWith(string soundName) => IsBGMPlayingWith(GetAudioClip(soundName));

    public bool IsBGMPlayingWith(AudioClip? clip) => IsBGMPlaying() && m_BGM.Clip == clip;

    public void CheckFadeCoroutineAndStop() => m_CurrentBGMFadeCoroutine?.Stop();

    public void EnableBGM() => SwitchBGM(true);

    public void DisableBGM() => SwitchBGM(false);

    private void SwitchBGM(bool on)
    {
        if (m_IsBGMOn == on)
            return;
        m_IsBGMOn = on;
        if (on)
            m_BGM.Play();
        else
            StopBGM(clearCurrentClip: false);
        onBGMEnableChanged?.Invoke(on);
    }

    private void StartFade(float volume, float seconds, Action? onFinish)
    {
        // Two running fades would both write the volume, so the earlier one ends here, and its
        // onFinish is not called.
        CheckFadeCoroutineAndStop();
        // The lower bound keeps Fade from dividing by zero when a caller asks for 0 seconds.
        m_CurrentBGMFadeCoroutine = StartRoutine(Fade(m_BGM.Volume, volume, Math.Max(ShortestFade, seconds), onFinish));
    }

    private IEnumerator Fade(float from, float to, float seconds, Action? onFinish)
    {
        for (var percent = 0f; percent < 1;)
        {
            // With a delta of 0.125 and 0.5 seconds each step adds 0.25, so the loop ends after
            // four steps.
            percent += Clock.Delta / seconds;
            m_BGM.Volume = Maths.Lerp(from, to, percent);
            yield return null;
        }

        // Cleared before the callback, because onFinish may start the next fade and store its
        // routine here.
        m_CurrentBGMFadeCoroutine = null;
        onFinish?.Invoke();
    }
}
