using Brasserio.Engine.Tweens;

namespace Brasserio.Packages.Disposers;

public static class DisposableTweenExtensions
{
    public static TweenDisposable ToDisposable(this Tween? tween, bool completeTweenOnDispose = false) =>
        new(tween, completeTweenOnDispose);

    /// <summary>Ends the tween with the lifetime (completing it first when asked) and hands the tween back.</summary>
    public static T AddTo<T>(this T tween, IDisposer disposer, bool completeTweenOnDispose = false) where T : Tween
    {
        disposer.Add(tween.ToDisposable(completeTweenOnDispose));
        return tween;
    }
}
