namespace Brasserio.Packages.ValueHelpers;

/// <summary>A value computed on first use; a failed computation is retried on the next access.</summary>
public sealed class Lazy<T> : ILazy<T>
{
    private Func<T>? _creationFunction;
    private bool _initialized;
    private T _value = default!;

    public Lazy(Func<T> creationFunction)
    {
        ArgumentNullException.ThrowIfNull(creationFunction);
        _creationFunction = creationFunction;
    }

    public T Value => _initialized ? _value : Initialize();

    public T Initialize()
    {
        if (_initialized) return _value;
        var value = _creationFunction!();
        // Dropped so whatever the function captured can be collected.
        _creationFunction = null;
        _initialized = true;
        _value = value;
        return value;
    }
}
