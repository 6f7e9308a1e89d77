using Brasserio.Services.Backend;

namespace Brasserio.Desktop;

/// <summary>
/// The game's own server, started only once the window shows the game (or a prompt, or why it could not load). Its
/// start is a second program's start, a second of processor time on the runtime's shared locks: begun beside the
/// frames ahead of the window, it held the first game frame up by about half a second. The game waits for a server it
/// has not reached yet in any case.
/// </summary>
public sealed class ServerAfterGameShown(IBackendServerSource server) : IBackendServerSource
{
    private readonly TaskCompletionSource _shown = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public string Name => server.Name;

    /// <summary>Whether the server may start, or has.</summary>
    public bool MayStart => _shown.Task.IsCompleted;

    public async Task<Uri> StartAsync(Action<string> log, CancellationToken cancellation)
    {
        await _shown.Task.WaitAsync(cancellation).ConfigureAwait(false);
        return await server.StartAsync(log, cancellation).ConfigureAwait(false);
    }

    /// <summary>
    /// Once the window's frames take the game over from the frames run ahead of it: the server starts after the game
    /// frame, or at once where the frames stopped short of the game (a prompt, a failure, the wait's end).
    /// </summary>
    public void WindowTakesOver(GameApplication game, StartUpMarks marks)
    {
        if (StartUpMarks.GameIsUp(game)) marks.WhenGameShown(Start);
        else Start();
    }

    /// <summary>Lets the server start now.</summary>
    public void Start() => _shown.TrySetResult();

    public ValueTask DisposeAsync() => server.DisposeAsync();
}
