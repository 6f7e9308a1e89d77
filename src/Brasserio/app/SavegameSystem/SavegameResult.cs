using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem;

/// <summary>
/// The settled outcome of a savegame step read back from its promise: a value or a load error. Every step
/// of the load settles before it returns, so a caller can read the outcome directly.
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

    /// <summary>The outcome of a promise that has already settled; a pending one is a programming error.</summary>
    public static SavegameResult<T> Of(IPromise<T, ILoadError> promise)
    {
        SavegameResult<T>? result = null;
        promise.Then(value => result = Success(value), error => result = Failure(error));
        return result ?? throw new InvalidOperationException("The savegame step has not settled; every step of the load must settle before it returns.");
    }

    public bool IsSuccess => Error is null;
    public ILoadError? Error { get; }

    public T Value => IsSuccess ? _value! : throw new InvalidOperationException($"The savegame step failed: {Error}");

    public IPromise<T, ILoadError> ToPromise() =>
        IsSuccess ? Promise.Resolve<T, ILoadError>(_value!) : Promise.Reject<T, ILoadError>(Error!);
}
