using System.Runtime.InteropServices;
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Desktop;

/// <summary>
/// Ctrl-C (SIGINT) and SIGTERM end the game as its own quit does: the first asks for the quit on the game thread,
/// so the host stops at the end of that frame and the quit saves; a second one, while that save runs, ends the process
/// at once. The exit code then says which signal it was: 130 for SIGINT, 143 for SIGTERM.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    public const int InterruptExitCode = 130;
    public const int TerminateExitCode = 143;

    /// <summary>What the engine log says once the game is up, so an operator (or a test) knows a signal now saves.</summary>
    public const string UpLine = "The game is up: Ctrl-C or SIGTERM saves and quits.";

    private readonly FrameDispatcher _dispatcher;
    private readonly IApplicationQuit _quit;
    private readonly PosixSignalRegistration[] _registrations;
    private int _exitCode;
    private int _signal;

    public QuitSignals(FrameDispatcher dispatcher, IApplicationQuit quit)
    {
        _dispatcher = dispatcher;
        _quit = quit;
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Received(context, InterruptExitCode)),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Received(context, TerminateExitCode)),
        ];
    }

    /// <summary>The exit code of the signal that ended the run; null while none came.</summary>
    public int? ExitCode => Volatile.Read(ref _exitCode) is var code and > 0 ? code : null;

    /// <summary>The signal's name, for the headless summary; null while none came.</summary>
    public string? SignalName => Volatile.Read(ref _signal) switch
    {
        InterruptExitCode => "SIGINT",
        TerminateExitCode => "SIGTERM",
        _ => null,
    };

    /// <summary>Logs <see cref="UpLine"/> the first time the loading screen leaves the game scene on screen.</summary>
    public static void AnnounceWhenUp(GameApplication game, Action<string> log) => GameStart.WhenUp(game, () => log(UpLine));

    private void Received(PosixSignalContext context, int exitCode)
    {
        // The runtime's own handling would end the process without the save.
        context.Cancel = true;
        if (Interlocked.CompareExchange(ref _signal, exitCode, 0) != 0)
        {
            // The first signal's save is running (or about to): the operator wants out now.
            ExitNow(exitCode);
            return;
        }
        Volatile.Write(ref _exitCode, exitCode);
        _dispatcher.Post(_quit.Quit);
    }

    private static void ExitNow(int exitCode)
    {
        Console.Out.Flush();
        if (OperatingSystem.IsWindows()) Environment.Exit(exitCode);
        // Environment.Exit would wait for the save on the game thread; _exit ends the process as it stands.
        _exit(exitCode);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void _exit(int status);

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
