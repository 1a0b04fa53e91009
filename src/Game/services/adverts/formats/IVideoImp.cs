namespace Holdout.Game.Services;

/// <summary>A source of rewarded videos.</summary>
public interface IVideoImp
{
    bool IsReady();

    bool ShowVideo();

    void RegisterCallBack(ISDKMediatonCallBack callback);
}
