using Brasserio.Features.SavegameSystem.Errors;

namespace Brasserio.Features.SavegameSystem;

/// <summary>
/// The settled outcome of a savegame step: a value or a load error. Every fetch settles before it returns,
/// so the load reads these directly instead of waiting on a promise.
/// </summary>
public readonly struct SavegameResult<T>
{
    private readonly T? _value;

    private SavegameResult(T? value, ILoadError? error)
    {
        _value = value;
        Error = error;
    }

    public static SavegameResult<T> Success(T value) => new(value, null);
    public static SavegameResult<T> Failure(ILoadError error) => new(default, error ?? throw new ArgumentNullException(nameof(error)));

    public bool IsSuccess => Error is null;
    public ILoadError? Error { get; }

    public T Value => IsSuccess ? _value! : throw new InvalidOperationException($"The savegame step failed: {Error}");
}
