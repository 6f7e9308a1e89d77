using R3;

namespace Brasserio.Packages.ServerCalls.Progress;

/// <summary>
/// A running operation as its observers see it. Start, success and error are kept: a subscriber that comes later still
/// gets them at once; the same value reported twice is published once.
/// </summary>
public interface IOperationProgress<T>
{
    Observable<Unit> Start { get; }

    Observable<T> Success { get; }

    /// <summary>From 0 to 1.</summary>
    ReadOnlyReactiveProperty<float> Progress { get; }

    Observable<Exception> Error { get; }
}
