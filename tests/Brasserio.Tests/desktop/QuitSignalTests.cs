using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPrivacy;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Brasserio.Desktop;
using Brasserio.Features.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

/// <summary>Ctrl-C and SIGTERM sent to the real executable, in the headless host.</summary>
[StartsEarly(10)]
public sealed class HeadlessQuitSignalTests() : QuitSignalTests(headless: true);

/// <summary>Ctrl-C and SIGTERM sent to the real executable, in the window.</summary>
[StartsEarly(14)]
public sealed class WindowQuitSignalTests() : QuitSignalTests(headless: false);

/// <summary>
/// Ctrl-C and SIGTERM sent to the real executable: each host saves, says so and exits with the signal's code. A class
/// per host, so the two hosts' starts, each seconds long, run side by side.
/// </summary>
public abstract class QuitSignalTests(bool headless)
{
    private const int SigInt = 2;
    private const int SigTerm = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);

    [DllImport("libc", SetLastError = true)]
    private static extern IntPtr signal(int sig, IntPtr handler);

    /// <summary>
    /// A shell that starts a job in the background (as a CI script may) hands it Ctrl-C ignored, every child inherits
    /// that, and the runtime then never reports the signal: the game would rightly ignore it. The test process gives its
    /// children the default back, so the child sees the signal as a player's terminal sends it.
    /// </summary>
    private static void UnignoreInterrupt()
    {
        var ignored = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        if (ignored is null || (Convert.ToUInt64(ignored["SigIgn:".Length..].Trim(), 16) & (1UL << (SigInt - 1))) == 0) return;
        signal(SigInt, IntPtr.Zero);
    }

    [SkippableTheory]
    [InlineData(SigTerm, QuitSignals.TerminateExitCode)]
    [InlineData(SigInt, QuitSignals.InterruptExitCode)]
    public void A_signal_in_a_new_games_first_seconds_saves_it_and_exits_with_the_signals_code(int signal, int exitCode)
    {
        Skip.If(!OperatingSystem.IsLinux(), "POSIX signals are sent through libc.");
        Skip.If(!headless && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display: the window test needs one (run under xvfb-run).");
        UnignoreInterrupt();
        var folder = Directory.CreateTempSubdirectory("brasserio-signal-").FullName;
        // The window would wait on the first start's consent prompt; this player passed it before.
        File.WriteAllText(Path.Combine(folder, KeyValueStore.DefaultFileName), $$$"""{"Int":{"{{{DataPrivacyKeys.HasPassedConsentPromptOnceKey}}}":1}}""");
        try
        {
            // Long enough that only the signal ends it: the headless host races hundreds of times faster than real time, so an
            // hour of game time is over in seconds, before a signal sent from a busy machine arrives.
            string[] args = headless ? ["--headless", "--seconds", HostOptions.MaxSeconds.ToString(CultureInfo.InvariantCulture)] : [];
            var (code, output) = RunUntilUp([.. args, "--data-dir", folder, "--seed", "7"], process => kill(process.Id, signal));

            Assert.True(code == exitCode, output);
            if (headless) Assert.Contains(", stopped early by " + (signal == SigInt ? "SIGINT" : "SIGTERM") + ": saved and quit", output);
            using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "savegame.json")));
            // The seed fixes the new savegame's id, so the file is the one this run started.
            Assert.Equal(new SavegameIds(7).Next(), saved.RootElement.GetProperty("Id").GetString());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts the executable, waits for it to say the game is up, acts, and waits for the exit. Each wait has its limit, so a
    /// game that never comes up or never exits fails the test with what it wrote instead of holding the whole run.
    /// </summary>
    private static (int ExitCode, string Output) RunUntilUp(string[] args, Action<Process> whenUp)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(typeof(HostOptions).Assembly.Location);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var output = new System.Text.StringBuilder();
        var up = new TaskCompletionSource();
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lock (output) output.AppendLine(line);
                if (line == QuitSignals.UpLine) up.TrySetResult();
            }
        });
        string Written() { lock (output) return output.ToString(); }
        try
        {
            if (!up.Task.Wait(TimeSpan.FromSeconds(120))) throw new TimeoutException("The game never said it was up:\n" + Written());
            whenUp(process);
            if (!process.WaitForExit(TimeSpan.FromSeconds(60))) throw new TimeoutException("The game did not exit after the signal:\n" + Written());
            reading.Wait(TimeSpan.FromSeconds(10));
            return (process.ExitCode, Written() + stderr.Result);
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
    }
}
