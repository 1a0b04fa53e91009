using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// Turns the signals that would end the process on the spot into a wish to quit, so that the game can save. Until the
/// game heeds them they end it as before: the start has nothing to save, and could be waiting on something that never
/// comes.
/// </summary>
/// <remarks>SIGHUP is the terminal that started the game being closed.</remarks>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool heeded;
    private volatile bool received;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    /// <summary>From now on, something looks at <see cref="Received"/> often.</summary>
    public void Heed() => heeded = true;

    public void Dispose() => Array.ForEach(registrations, it => it.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => received = context.Cancel = heeded);
}
