namespace Holdout.Game.Services;

/// <summary>A medium rectangle in the middle of the screen.</summary>
public interface IMrecImp
{
    bool IsReady();

    void Show();

    void Hide();

    void RegisterCallBack(ISDKMediatonCallBack callback);

    Rect GetRect();
}
