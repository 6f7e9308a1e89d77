namespace Brasserio.Services.SceneManagement;

/// <summary>
/// Returns the previous restaurant's memory before the next one loads: a full collection, unless the host opts out.
/// One lives as long as the game's scenes, so it knows whether a restaurant was loaded before.
/// </summary>
public sealed class PreLoadMemoryRelease(bool collects, Action? collect = null)
{
    private readonly Action _collect = collect ?? (() => GC.Collect());
    private bool _loadedBefore;

    public bool Collects { get; } = collects;

    public void Release()
    {
        // The first load follows no restaurant: a full collection then finds nothing to return and only stalls the start.
        if (Collects && _loadedBefore) _collect();
        _loadedBefore = true;
    }
}
