namespace Holdout.Engine;

public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
    Expanded,
    Collapsed,
}

public enum AdErrorCode
{
    NothingToShow,
    Offline,
    NotReady,
}

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed record AdError(AdErrorCode Code, string Message, string Details = "");

/// <summary>Something that happened to an advert. The two failures carry their <paramref name="Error"/>.</summary>
public sealed record AdNotice(AdFormat Format, string UnitId, AdNoticeKind Kind, AdError? Error = null);
