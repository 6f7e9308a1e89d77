using Brasserio.Engine.Logging;
using R3;

namespace Brasserio.Packages.Promises;

public static class Promise
{
    /// <summary>
    /// Where a second settlement of a promise is reported, as a plain line of the engine's log: it is a note for the
    /// developer, not a failure for every log provider; set once when the game starts.
    /// </summary>
    public static IEngineLog? Logger { get; set; }

    // Two-type family: nothing thrown by an executor or a mapper is caught.

    public static IPromise<A, E> Create<A, E>(Action<Action<A>, Action<E>> executor)
    {
        var facade = new PromiseFacade<A, E>();
        executor(facade.Resolve, facade.Reject);
        return facade;
    }

    public static IPromise<A, E> Create<A, E>(Action<IResolver<A, E>> resolver)
    {
        var facade = new PromiseFacade<A, E>();
        resolver(facade);
        return facade;
    }

    public static IPromise<A, E> Resolve<A, E>(A value) => new ResolvedPromise<A, E>(value);

    public static IPromise<A, E> Reject<A, E>(E reason) => new RejectedPromise<A, E>(reason);

    public static IPromise<B, E> ThenSelect<A, B, E>(this IPromise<A, E> promise, Func<A, B> onResolve, Func<E, B>? catchReject = null) =>
        Create<B, E>((resolve, reject) => promise.Then(
            value => resolve(onResolve(value)),
            catchReject is null ? reject : reason => resolve(catchReject(reason))));

    public static IPromise<B, E> ThenContinueWith<A, B, E>(this IPromise<A, E> promise, Func<A, IPromise<B, E>> onResolve, Func<E, IPromise<B, E>>? catchReject = null) =>
        Create<B, E>((resolve, reject) => promise.Then(
            value => onResolve(value).Then(resolve, reject),
            catchReject is null ? reject : reason => catchReject(reason).Then(resolve, reject)));

    public static IPromise<A, E> Handle<A, E>(this IPromise<A, E> promise, Action<E> catchReject) =>
        promise.Then(Ignore<A>.Value, catchReject);

    /// <summary>Recovers from a rejection with a value; the returned promise never rejects this way.</summary>
    public static IPromise<A, E> Catch<A, E>(this IPromise<A, E> promise, Func<E, A> catchReject) =>
        Create<A, E>(resolver => promise.Then(resolver.Resolve, reason => resolver.Resolve(catchReject(reason))));

    // One-type family: what an executor throws rejects the promise it builds.

    public static IPromise<A> Create<A>(Action<Action<A>, Action<Exception>> executor)
    {
        var facade = new PromiseFacade<A>();
        try
        {
            executor(facade.Resolve, facade.Reject);
        }
        catch (Exception exception)
        {
            facade.Reject(exception);
        }
        return facade;
    }

    public static IPromise<A> Create<A>(Action<IResolver<A>> resolver)
    {
        var facade = new PromiseFacade<A>();
        try
        {
            resolver(facade);
        }
        catch (Exception exception)
        {
            facade.Reject(exception);
        }
        return facade;
    }

    public static IPromise<Unit> Resolve() => new ResolvedPromise<Unit>(Unit.Default);

    public static IPromise<A> Resolve<A>(A value) => new ResolvedPromise<A>(value);

    public static IPromise<Unit> Reject(Exception reason) => new RejectedPromise<Unit>(reason);

    public static IPromise<A> Reject<A>(Exception reason) => new RejectedPromise<A>(reason);

    public static IPromise<B> ThenSelect<A, B>(this IPromise<A> promise, Func<A, B> onResolve, Func<Exception, B>? catchReject = null) =>
        Create<B>((resolve, reject) => promise.Then(
            value => resolve(onResolve(value)),
            catchReject is null ? reject : reason => resolve(catchReject(reason))));

    public static IPromise<B> ThenContinueWith<A, B>(this IPromise<A> promise, Func<A, IPromise<B>> onResolve, Func<Exception, IPromise<B>>? catchReject = null) =>
        Create<B>((resolve, reject) => promise.Then(
            value => onResolve(value).Then(resolve, reject),
            catchReject is null ? reject : reason => catchReject(reason).Then(resolve, reject)));

    public static IPromise<A> Handle<A>(this IPromise<A> promise, Action<Exception> catchReject) =>
        promise.Then(Ignore<A>.Value, catchReject);

    /// <summary>Runs <paramref name="action"/> once when the promise settles either way; the rejection counts as handled.</summary>
    public static IPromise<A> Finally<A>(this IPromise<A> promise, Action action) =>
        promise.Then(_ => action(), _ => action());

    public static IDisposablePromise<A> CreateDisposablePromise<A>(this IPromise<A> promise)
    {
        var facade = new PromiseFacade<A>();
        promise.Then(facade.Resolve, facade.Reject);
        return facade;
    }

    /// <summary>Rejects with a <see cref="TimeoutException"/> unless the promise settles within <paramref name="timeout"/>; the source is not cancelled.</summary>
    public static IPromise<A> Timeout<A>(this IPromise<A> promise, TimeSpan timeout, TimeProvider? scheduler = null)
    {
        var result = new PromiseFacade<A>();
        promise.Then(result.Resolve, result.Reject);
        var timer = Observable.Timer(timeout, scheduler ?? ObservableSystem.DefaultTimeProvider)
            .Subscribe(_ => result.Reject(new TimeoutException()));
        result.Then(_ => timer.Dispose(), _ => timer.Dispose());
        return result;
    }

    /// <summary>A lazy stream of the promise's value; each subscriber detaches on its own when it unsubscribes.</summary>
    public static Observable<A> ToObservable<A>(this IPromise<A> promise) =>
        Observable.Create<A>(observer =>
        {
            var detachable = promise.CreateDisposablePromise();
            detachable.Then(
                value =>
                {
                    observer.OnNext(value);
                    observer.OnCompleted();
                },
                reason => observer.OnCompleted(Result.Failure(reason)));
            return detachable;
        });

    private static class Ignore<A>
    {
        public static readonly Action<A> Value = _ => { };
    }
}
