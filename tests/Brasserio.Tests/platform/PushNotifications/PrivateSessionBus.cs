using System.Diagnostics;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>
/// A <c>dbus-daemon --session</c> of the test's own, so nothing reaches the desktop of the machine running the tests;
/// the test skips, saying why, on a machine without one.
/// </summary>
public sealed class PrivateSessionBus : IDisposable
{
    private readonly Process _daemon;

    private PrivateSessionBus(Process daemon, string address)
    {
        _daemon = daemon;
        Address = address;
    }

    public string Address { get; }

    public static PrivateSessionBus Start()
    {
        var path = FindDaemon();
        Skip.If(path is null, "dbus-daemon is not installed here, so the desktop notification client is not tested (.ci/run installs it).");
        var daemon = Process.Start(new ProcessStartInfo(path!, "--session --nofork --print-address=1")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        })!;
        var line = daemon.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(line.Result))
        {
            daemon.Kill();
            throw new InvalidOperationException("The private dbus-daemon gave no address: " + daemon.StandardError.ReadToEnd());
        }
        return new PrivateSessionBus(daemon, line.Result.Trim());
    }

    private static string? FindDaemon() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => Path.Combine(dir, "dbus-daemon")).FirstOrDefault(File.Exists);

    public void Dispose()
    {
        try
        {
            if (!_daemon.HasExited) _daemon.Kill();
            _daemon.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        _daemon.Dispose();
    }
}
