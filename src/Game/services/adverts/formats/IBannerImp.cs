namespace Holdout.Game.Services;

/// <summary>A banner along the bottom of the screen.</summary>
public interface IBannerImp
{
    void Show();

    void Hide();

    void RegisterCallBack(ISDKMediatonCallBack callback);
}
