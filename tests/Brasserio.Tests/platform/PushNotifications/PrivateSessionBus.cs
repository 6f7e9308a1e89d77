/*
 * Runs a dbus-daemon process for one test and hands out the address it listens on. Start looks for
 * the program, writes a temporary configuration, launches the daemon and waits for the address on
 * its standard output. The instance then owns both the process and the configuration file, and
 * Dispose ends the one and deletes the other.
 */
using System.Diagnostics;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>
/// A session bus of the test's own, so nothing reaches the desktop of the machine running the tests. Its configuration
/// names no service folders: the machine's own notification daemon is never started on it. The test skips, saying why,
/// on a machine without <c>dbus-daemon</c>.
/// </summary>
public sealed class PrivateSessionBus : IDisposable
{
    /// <summary>
    /// The daemon picks a socket name of its own under /tmp, so buses of parallel tests do not
    /// collide; the address is therefore known only once it is printed.
    /// </summary>
    private const string Config = """
        <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
         "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
        <busconfig>
          <type>session</type>
          <listen>unix:tmpdir=/tmp</listen>
          <auth>EXTERNAL</auth>
          <policy context="default">
            <allow send_destination="*" eavesdrop="true"/>
            <allow eavesdrop="true"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    private readonly Process _daemon;
    private readonly string _configPath;

    private PrivateSessionBus(Process daemon, string address, string configPath)
    {
        _daemon = daemon;
        _configPath = configPath;
        Address = address;
    }

    public string Address { get; }

    public static PrivateSessionBus Start()
    {
        var path = FindDaemon();
        Skip.If(path is null, "dbus-daemon is not installed here, so the desktop notification client is not tested (.ci/run installs it).");
        var configPath = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brasserio-test-bus-" + Guid.NewGuid().ToString("N") + ".conf");
        File.WriteAllText(configPath, Config);
        // With --nofork the started process is the daemon itself, so killing it ends the bus;
        // --print-address=1 sends the address to standard output.
        var daemon = Process.Start(new ProcessStartInfo(path!, "--config-file=" + configPath + " --nofork --print-address=1")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        })!;
        var line = daemon.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(line.Result))
        {
            // The kill must come before ReadToEnd, which would otherwise block for as long as the
            // daemon keeps its error stream open.
            daemon.Kill();
            File.Delete(configPath);
            throw new InvalidOperationException("The private dbus-daemon gave no address: " + daemon.StandardError.ReadToEnd());
        }
        return new PrivateSessionBus(daemon, line.Result.Trim(), configPath);
    }

    /// <summary>
    /// Takes the first match in PATH order, split at the Unix colon; null when no folder holds the
    /// program.
    /// </summary>
    private static string? FindDaemon() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => Path.Combine(dir, "dbus-daemon")).FirstOrDefault(File.Exists);

    public void Dispose()
    {
        try
        {
            // The process can end between the check and the kill, hence the catch; the wait is
            // capped at five seconds.
            if (!_daemon.HasExited) _daemon.Kill();
            _daemon.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        _daemon.Dispose();
        File.Delete(_configPath);
    }
}
