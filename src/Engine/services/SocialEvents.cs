namespace Holdout.Engine;

/// <summary>The names that the social service gives to its standard events.</summary>
public static class SocialEvents
{
    public const string AppActivated = "app_activated";
    public const string Rated = "app_rated";
    public const string Purchased = "purchase_made";
    public const string AchievementUnlocked = "achievement_earned";
    public const string TutorialCompleted = "tutorial_finished";
    public const string SuccessParameter = "success";
}
