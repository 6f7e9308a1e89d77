namespace Brasserio.Packages.BuildInformation;

/// <summary>
/// Loads a built-in asset once, on first use, and keeps it for the rest of the process. A load that
/// fails keeps nothing, so the next access tries again and reports the problem again.
/// </summary>
internal sealed class BuiltInDataAsset<T> where T : class
{
    private readonly object _gate = new();
    private readonly Func<T> _load;
    private T? _instance;

    public BuiltInDataAsset(Func<T> load) => _load = load;

    public T Instance
    {
        get
        {
            lock (_gate) return _instance ??= _load();
        }
    }
}
