namespace Holdout.Game.Framework;

/// <summary>
/// Counts pictures drawn against the wall clock. Steps and game time would not do: they come sixty to the second however
/// slowly the machine draws.
/// </summary>
internal sealed class FrameRateMeter
{
    private const float ShortestInterval = 0.05f;

    private DateTimeOffset? lastReading;
    private double m_LastRealTimeSinceStartup;
    private double m_LastFPSTime;
    private long drawnAtLastUpdate;

    public float Rate { get; private set; }

    private float m_FpsTimer => (float)(m_LastRealTimeSinceStartup - m_LastFPSTime);
    private long m_FramesCount => World.Current.PicturesDrawn - drawnAtLastUpdate;

    public void Update(float interval)
    {
        var now = Clock.Calendar.GetUtcNow();
        if (lastReading is null)
            drawnAtLastUpdate = World.Current.PicturesDrawn;

        // A clock that is set back counts as standing still.
        m_LastRealTimeSinceStartup += Math.Max(0, (now - lastReading)?.TotalSeconds ?? 0);
        lastReading = now;
        if (m_FpsTimer < Math.Max(ShortestInterval, interval))
            return;
        Rate = m_FramesCount / m_FpsTimer;
        (m_LastFPSTime, drawnAtLastUpdate) = (m_LastRealTimeSinceStartup, World.Current.PicturesDrawn);
    }
}
