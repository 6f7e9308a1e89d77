/*
 * Launches a separately built child program through the dotnet host, working out the path of its
 * DLL from the running test's own output folder.
 */
using System.Diagnostics;

namespace Brasserio.Tests.Support;

/// <summary>Starts the headless child of the crash tests (tests/Brasserio.SaveChild) with its output read by the test.</summary>
public static class SaveChildProcess
{
    public static Process Start(params string[] args)
    {
        // Without the variable, the dotnet found through the PATH is used.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(ChildPath());
        foreach (var arg in args) info.ArgumentList.Add(arg);
        return Process.Start(info)!;
    }

    private static string ChildPath()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = testOutput.Name;
        var configuration = testOutput.Parent!.Name;
        // From tests/Brasserio.Tests/bin/Debug/(framework), four parents up is tests, so the child
        // has to be built in the same configuration and framework as the tests.
        var tests = testOutput.Parent.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(tests, "Brasserio.SaveChild", "bin", configuration, framework, "Brasserio.SaveChild.dll");
    }
}
