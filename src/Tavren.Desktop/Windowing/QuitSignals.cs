using System.Runtime.InteropServices;

namespace Tavren.Desktop.Windowing;

/// <summary>Turns Ctrl+C and the system's request to end into a flag, so that the game can save before it goes.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool isRaised;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Raise),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Raise),
    ];

    public bool IsRaised => isRaised;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Raise(PosixSignalContext context) => isRaised = context.Cancel = true;
}
