using Holdout.Engine.UI;
using Holdout.Game.Data;
using Holdout.Game.Services;
using Holdout.StandIns;

namespace Holdout.Tests.Services;

/// <summary>The service layer on the stand-ins, without the rest of the game. An unexpected error fails the test.</summary>
internal sealed class ServicesBench : IDisposable
{
    public ServicesBench(string? dataFolder = null)
    {
        Host = new HeadlessHost(new HeadlessSetup { GameAssemblies = [typeof(AdMgr).Assembly] });
        Host.World.Logger.Written += entry => Logged.Add(entry.Message);
        Local = LocalServices.Install(Host.World, dataFolder);
        Save = GameSaveController.Instance.GData;
    }

    public HeadlessHost Host { get; }
    public LocalServices Local { get; }
    public GameData Save { get; }
    public List<string> Logged { get; } = [];

    /// <summary>Starts the services and waits until working ones are ready.</summary>
    public ServicesBench Start()
    {
        IAPMgr.Instance.Init();
        ADMediation_SDK.Instance.InitSDKManager();
        Host.Advance(seconds: 1);
        return this;
    }

    /// <summary>Clicks where the button is drawn, and lets the result reach the game.</summary>
    public void Click(Button button)
    {
        Host.Click(button.Object.GetInParents<Canvas>()!.Camera!.WorldToScreen(button.UiRect.WorldBounds.Center));
        Host.Step();
    }

    /// <summary>Waits in front of the advert on show, closes it, and waits for the next to load.</summary>
    public void CloseAdvertAfter(double seconds)
    {
        Host.Advance(seconds);
        Click(Local.Adverts.Panel!.CloseButton);
        Host.Advance(seconds: 1);
    }

    /// <summary>The events that the analytics service received, as "name key=value", less the version parameters.</summary>
    public List<string> Analytics(string? name = null) => Describe(EventService.Analytics, name);

    public List<string> Social(string? name = null) => Describe(EventService.Social, name);

    public void ExpectError(string text) => Assert.NotEqual(0, Host.Errors.RemoveAll(error => error.Message.Contains(text)));

    public void Dispose() => Assert.Empty(Host.Errors);

    private static string Describe(SentEvent sent) => sent.Name + string.Concat(
        sent.Parameters.Where(it => it.Key is not ("first_version" or "isUpgradeVersion")).Select(it => $" {it.Key}={it.Value}"));

    private List<string> Describe(EventService service, string? name) => Local.Events.SentTo(service, name).ConvertAll(Describe);
}
