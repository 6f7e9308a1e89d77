using System.ComponentModel;
using System.Diagnostics;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Packages.Device;

/// <summary>
/// Opens URLs with the desktop's handler for their scheme (xdg-open, open, or the Windows shell). The handler's exit is
/// awaited off the frame: one that finds no browser fails after it started, and its exit code says so.
/// </summary>
/// <param name="post">Queues the handler's answer for a frame of the game (the frame dispatcher's post).</param>
/// <param name="searchPath">The folders the handler is looked up in, as a PATH; by default the game's own PATH.</param>
public sealed class SystemUrlOpener(Action<Action> post, string? searchPath = null) : IUrlOpener
{
    public IPromise<Unit> OpenUrl(string url)
    {
        // Only web and mail addresses: a bare word would be looked up as a program or a file, another scheme starts
        // whatever program claims it. The one kind of local file is the game's own page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.IsUnc
            || !(uri.Scheme is "http" or "https" or "mailto" || uri.IsFile && GamePage.IsShippedPage(uri)))
            throw new ArgumentException($"'{url}' is not a URL that can be opened.", nameof(url));

        if (OperatingSystem.IsWindows())
        {
            using var shell = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            return Promise.Resolve();
        }
        var name = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        // Started by its full path, with the address as its one argument and no shell between.
        var program = Find(name, searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "")
            ?? throw new Win32Exception(2, $"No '{name}' on the PATH.");
        var process = Process.Start(new ProcessStartInfo(program) { UseShellExecute = false, ArgumentList = { url } })
            ?? throw new InvalidOperationException($"'{program}' did not start.");
        return Promise.Create<Unit>(resolver => process.WaitForExitAsync().ContinueWith(_ =>
        {
            var code = process.ExitCode;
            process.Dispose();
            post(() =>
            {
                if (code == 0) resolver.Resolve(Unit.Default);
                else resolver.Reject(new UrlNotOpenedException(name, code));
            });
        }, TaskScheduler.Default));
    }

    /// <summary>
    /// The program in the first folder of the path that has it as an executable file. Only absolute folders: an empty
    /// or relative entry would run a file of the current folder.
    /// </summary>
    public static string? Find(string name, string path)
    {
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathFullyQualified(folder)) continue;
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(candidate) & Executable) != 0)) return candidate;
        }
        return null;
    }

    private const UnixFileMode Executable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
}

/// <summary>The desktop's handler took a URL and then said it could not open it.</summary>
public sealed class UrlNotOpenedException(string program, int exitCode) : IOException($"{program} could not open the page (exit code {exitCode}).")
{
    public int ExitCode { get; } = exitCode;
}
