namespace Brasserio.Engine;

/// <summary>Quitting without a window: the request is kept for whoever runs the loop to see and act on.</summary>
public sealed class HeadlessApplicationQuit : IApplicationQuit
{
    public bool IsQuitRequested { get; private set; }

    public event Action? QuitRequested;

    public void Quit()
    {
        // A second request while the first is being acted on changes nothing.
        if (IsQuitRequested) return;
        IsQuitRequested = true;
        QuitRequested?.Invoke();
    }
}
