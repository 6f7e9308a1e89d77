using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Brasserio.Desktop;
using Brasserio.Features.SavegameSystem;

namespace Brasserio.Tests.Desktop;

/// <summary>Ctrl-C and SIGTERM sent to the real executable: each host saves, says so and exits with the signal's code.</summary>
[Collection(nameof(HostRunTests))]
public class QuitSignalTests
{
    private const int SigInt = 2;
    private const int SigTerm = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);

    [SkippableTheory]
    [InlineData(true, SigTerm, QuitSignals.TerminateExitCode)]
    [InlineData(true, SigInt, QuitSignals.InterruptExitCode)]
    [InlineData(false, SigTerm, QuitSignals.TerminateExitCode)]
    [InlineData(false, SigInt, QuitSignals.InterruptExitCode)]
    public void A_signal_in_a_new_games_first_seconds_saves_it_and_exits_with_the_signals_code(bool headless, int signal, int exitCode)
    {
        Skip.If(!OperatingSystem.IsLinux(), "POSIX signals are sent through libc.");
        Skip.If(!headless && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display: the window test needs one (run under xvfb-run).");
        var folder = Directory.CreateTempSubdirectory("brasserio-signal-").FullName;
        try
        {
            // Long enough that only the signal ends it.
            string[] args = headless ? ["--headless", "--seconds", "3600"] : [];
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

    /// <summary>Starts the executable, waits for it to say the game is up, acts, and waits for the exit.</summary>
    private static (int ExitCode, string Output) RunUntilUp(string[] args, Action<Process> whenUp)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(typeof(HostOptions).Assembly.Location);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var output = new System.Text.StringBuilder();
        try
        {
            var up = false;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                output.AppendLine(line);
                if (up || line != QuitSignals.UpLine) continue;
                up = true;
                whenUp(process);
            }
            if (!process.WaitForExit(TimeSpan.FromSeconds(60))) throw new TimeoutException("The game did not exit after the signal.");
            Assert.True(up, "The game never said it was up:\n" + output + stderr.Result);
            return (process.ExitCode, output + stderr.Result);
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
    }
}
