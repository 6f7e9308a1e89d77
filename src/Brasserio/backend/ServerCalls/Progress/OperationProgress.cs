using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Packages.ServerCalls.Progress;

/// <summary>Makes operations and derives new ones: mapped, in sequence, with a fallback, or from a promise.</summary>
public static class OperationProgress
{
    /// <summary>Runs the creator at once on a new operation; what it throws becomes the operation's error.</summary>
    public static IOperationProgress<T> Create<T>(Action<IProcess<T>> creator)
    {
        var progression = new Progression<T>();
        try
        {
            creator(progression);
        }
        catch (Exception e)
        {
            progression.OnError(e);
        }
        return progression;
    }

    public static IOperationProgress<M> Select<T, M>(IOperationProgress<T> progress, Func<T, M> mapper, IDisposer disposer) =>
        Create<M>(process =>
        {
            disposer.Add(progress.Start.Subscribe(_ => process.OnStart()));
            disposer.Add(progress.Progress.Subscribe(process.OnProgress));
            disposer.Add(progress.Error.Subscribe(process.OnError));
            disposer.Add(progress.Success.Subscribe(result => process.OnSuccess(mapper(result))));
        });

    /// <summary>Two operations as one: the first reported on the lower half of the range, the second on the upper.</summary>
    public static IOperationProgress<M> ContinueWith<T, M>(IOperationProgress<T> first, Func<T, IOperationProgress<M>> continuation, IDisposer disposer) =>
        Create<M>(process =>
        {
            disposer.Add(first.Start.Subscribe(_ => process.OnStart()));
            disposer.Add(first.Progress.Subscribe(p => process.OnProgress(p * 0.5f)));
            disposer.Add(first.Error.Subscribe(process.OnError));
            disposer.Add(first.Success.Subscribe(result => FollowSecondHalf(continuation(result), process, disposer)));
        });

    /// <summary>Follows the first operation, and on its error a fallback, reported on the upper half of the range.</summary>
    public static IOperationProgress<T> ToFallback<T>(IOperationProgress<T> first, Func<IOperationProgress<T>> fallback, IDisposer disposer) =>
        Create<T>(process =>
        {
            disposer.Add(first.Start.Subscribe(_ => process.OnStart()));
            disposer.Add(first.Progress.Subscribe(process.OnProgress));
            disposer.Add(first.Success.Subscribe(process.OnSuccess));
            disposer.Add(first.Error.Subscribe(_ => FollowSecondHalf(fallback(), process, disposer)));
        });

    public static IOperationProgress<T> ToProgress<T>(IPromise<T> promise) =>
        Create<T>(process => promise.Then(
            value =>
            {
                process.OnStart();
                process.OnSuccess(value);
                process.OnProgress(1f);
            },
            error =>
            {
                process.OnStart();
                process.OnProgress(1f);
                process.OnError(error);
            }));

    /// <summary>A promise, and on its rejection a fallback operation followed as it reports.</summary>
    public static IOperationProgress<T> ToProgressWithFallback<T>(IPromise<T> promise, Func<IOperationProgress<T>> fallback, IDisposer disposer) =>
        Create<T>(process => promise.Then(
            value =>
            {
                process.OnStart();
                process.OnSuccess(value);
                process.OnProgress(1f);
            },
            _ =>
            {
                var second = fallback();
                disposer.Add(second.Start.Subscribe(_ => process.OnStart()));
                disposer.Add(second.Progress.Subscribe(process.OnProgress));
                disposer.Add(second.Error.Subscribe(process.OnError));
                disposer.Add(second.Success.Subscribe(process.OnSuccess));
            }));

    private static void FollowSecondHalf<T>(IOperationProgress<T> second, IProcess<T> process, IDisposer disposer)
    {
        disposer.Add(second.Start.Subscribe(_ => process.OnProgress(0.5f)));
        disposer.Add(second.Progress.Subscribe(p => process.OnProgress(0.5f + p * 0.5f)));
        disposer.Add(second.Error.Subscribe(process.OnError));
        disposer.Add(second.Success.Subscribe(process.OnSuccess));
    }
}
