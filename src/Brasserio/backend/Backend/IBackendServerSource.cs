namespace Brasserio.Services.Backend;

/// <summary>Where the game's backend comes from: a server it starts itself, or one already running elsewhere.</summary>
public interface IBackendServerSource : IAsyncDisposable
{
    /// <summary>How the game's summary and log name it: "embedded" or the address.</summary>
    string Name { get; }

    /// <summary>Starts the server if it is the game's own and gives its base address; runs off the main thread.</summary>
    /// <param name="log">Takes the server's own lines, from any thread.</param>
    Task<Uri> StartAsync(Action<string> log, CancellationToken cancellation);
}
