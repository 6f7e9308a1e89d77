using R3;

namespace Brasserio.Packages.Disposers;

public static class DisposerExtensions
{
    /// <summary>Registers the disposable on the lifetime and hands it back, so a subscription is made and registered in one expression.</summary>
    public static T AddTo<T>(this T disposable, IDisposer disposer) where T : IDisposable
    {
        disposer.Add(disposable);
        return disposable;
    }

    /// <summary>Runs the callback once when the lifetime ends.</summary>
    public static IDisposer OnDisposal(this IDisposer disposer, Action callback)
    {
        disposer.Add(Disposable.Create(callback));
        return disposer;
    }
}
