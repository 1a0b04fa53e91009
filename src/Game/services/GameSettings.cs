namespace Holdout.Game.Services;

/// <summary>What a publisher fills in: the keys of the outside services and the links that the game opens.</summary>
public sealed class GameSettings : ConfigTable
{
    private const string ResourcePath = "settings";

    private static GameSettings? current;

    /// <summary>Read on first use. A faulty file ends the application.</summary>
    public static GameSettings Current =>
        current ??= TableReader.ReadOrAbort<GameSettings>(ResourcePath, Assets.Load<string>(ResourcePath)) ?? new GameSettings();

    public string AdSdkKey { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string RectangleUnitId { get; init; } = "";
    public string TermsOfServiceLink { get; init; } = "pages/terms.html";
    public string PrivacyPolicyLink { get; init; } = "pages/privacy.html";
    public string FeedbackAddress { get; init; } = "";

    /// <summary>The store that this build is installed from.</summary>
    public string StoreName { get; init; } = "";

    /// <summary>The address of a product's page in the store, up to the product's identifier.</summary>
    public string StoreLink { get; init; } = "";

    public string StoreProductId { get; init; } = "";
    public string AppleStoreProductId { get; init; } = "";
}
