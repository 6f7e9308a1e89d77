using System.Diagnostics;
using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server;

/// <summary>The standalone server as a child process on 127.0.0.1, on a free port, over the store it is given.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private static readonly string ServerDll = Path.Combine(AppContext.BaseDirectory, "Brasserio.Server.dll");

    private readonly Process _process;
    private readonly List<string> _errors;

    private ServerProcess(Process process, Uri address, List<string> errors)
    {
        _process = process;
        Address = address;
        _errors = errors;
    }

    public Uri Address { get; }

    /// <summary>Its process id, for a measure of its memory.</summary>
    public int ProcessId => _process.Id;

    /// <summary>What it wrote to its standard error so far: its warnings and errors.</summary>
    public string Errors
    {
        get
        {
            lock (_errors) return string.Join('\n', _errors);
        }
    }

    public static ProcessStartInfo StartInfo(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(ServerDll);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        return info;
    }

    /// <summary>Starts it and waits for its first line, which names the address it listens on.</summary>
    public static async Task<ServerProcess> StartAsync(StoreLocation store)
    {
        var process = Process.Start(StartInfo("--db", $"{store.Kind}:{store.Target}", "--urls", "http://127.0.0.1:0"))!;
        var firstLine = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var errors = new List<string>();
        // Both pipes are drained for the whole run: a full pipe would stall the server.
        process.OutputDataReceived += (_, e) => firstLine.TrySetResult(e.Data);
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) lock (errors) errors.Add(e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // The line comes after the store's migrations, which wait for every other server migrating in the same database:
        // on a busy machine with the run's PostgreSQL tests side by side, that outlasted 30 s.
        var line = await firstLine.Task.WaitAsync(RealTimePatience.GameExchange);
        // "Brasserio server on http://127.0.0.1:PORT over …"
        if (line?.Split(' ') is not [_, _, "on", var address, ..])
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            lock (errors) throw new InvalidOperationException($"The server did not start: {line} {string.Join('\n', errors)}");
        }
        return new ServerProcess(process, new Uri(address.TrimEnd(',')), errors);
    }

    /// <summary>A hard kill (SIGKILL): no shutdown, no flush, requests in flight cut off.</summary>
    public async Task KillAsync()
    {
        if (_process.HasExited) return;
        _process.Kill(entireProcessTree: true);
        await _process.WaitForExitAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await KillAsync();
        _process.Dispose();
    }
}
