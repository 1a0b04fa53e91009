namespace Holdout.Game.Framework;

/// <summary>
/// Counts pictures drawn against the wall clock. Steps and game time would not do: they come sixty to the second however
/// slowly the machine draws.
/// </summary>
internal sealed class FrameRateMeter
{
    private const float ShortestInterval = 0.05f;

    private DateTimeOffset? m_LastFPSTime;
    private long drawnAtLastUpdate;

    public float Rate { get; private set; }

    public void Update(float interval)
    {
        var (now, drawn) = (Clock.Calendar.GetUtcNow(), World.Current.PicturesDrawn);
        if (m_LastFPSTime is { } last && now >= last)
        {
            var elapsed = (float)(now - last).TotalSeconds;
            if (elapsed < Math.Max(ShortestInterval, interval))
                return;
            Rate = (drawn - drawnAtLastUpdate) / elapsed;
        }
        (m_LastFPSTime, drawnAtLastUpdate) = (now, drawn);
    }
}
