using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>Turns the signals that would end the process on the spot into a wish to quit, so that the game can save.</summary>
/// <remarks>SIGHUP is the terminal that started the game being closed.</remarks>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, it => it.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => received = context.Cancel = true);
}
