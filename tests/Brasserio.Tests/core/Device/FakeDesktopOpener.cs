using System.Diagnostics;

namespace Brasserio.Tests.Core.Device;

/// <summary>
/// A folder to give as the PATH, holding a desktop opener of links that writes how many arguments it got and each on
/// a line of its own, then exits with the code given: not 0 is an opener that found no browser.
/// </summary>
internal sealed class FakeDesktopOpener : IDisposable
{
    /// <param name="holdsUntilLetGo">Whether it answers only once <see cref="LetGo"/> is called: a browser's slow start.</param>
    public FakeDesktopOpener(int exitCode, bool holdsUntilLetGo = false)
    {
        Folder = Directory.CreateTempSubdirectory("brasserio-opener-").FullName;
        var hold = holdsUntilLetGo ? $"while [ ! -e '{GoFile}' ]; do sleep 0.01; done\n" : "";
        foreach (var name in new[] { "xdg-open", "open" })
        {
            var script = Path.Combine(Folder, name);
            File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{ArgumentsFile}'\n{hold}exit {exitCode}\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public string Folder { get; }

    public string ArgumentsFile => Path.Combine(Folder, "arguments");

    private string GoFile => Path.Combine(Folder, "go");

    /// <summary>Lets a held opener answer.</summary>
    public void LetGo() => File.WriteAllText(GoFile, "");

    /// <summary>What the opener was given, once it has run.</summary>
    public string[] Arguments => File.Exists(ArgumentsFile) ? File.ReadAllLines(ArgumentsFile) : [];

    /// <summary>Steps until the condition holds: the opener is a real process, so its answer comes in real time.</summary>
    public static bool Until(Func<bool> done, Action step)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(20)) return false;
            step();
        }
        return true;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
