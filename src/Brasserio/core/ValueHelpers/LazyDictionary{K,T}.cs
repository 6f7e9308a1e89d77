namespace Brasserio.Packages.ValueHelpers;

/// <summary>A map that fills each key from its factory on first lookup, a null result included.</summary>
public sealed class LazyDictionary<K, T> : ILazyDictionary<K, T> where K : notnull
{
    private readonly Dictionary<K, T> _dictionary = new();
    private readonly Func<K, T> _factory;

    public LazyDictionary(Func<K, T> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        _factory = factory;
    }

    public T this[K key]
    {
        get
        {
            if (_dictionary.TryGetValue(key, out var value)) return value;
            value = _factory(key);
            _dictionary[key] = value;
            return value;
        }
    }
}
