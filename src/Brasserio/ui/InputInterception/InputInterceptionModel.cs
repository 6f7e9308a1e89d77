using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.InputInterception;

/// <summary>One full-screen catcher shared by every tooltip: at most one blocker holds it at a time.</summary>
public sealed class InputInterceptionModel : AbstractDisposableFeature, IInputInterceptionProvider
{
    private readonly UiBlocker _catcher;
    private readonly SerialDisposable _current = new();

    public InputInterceptionModel(UiBlocker catcher)
    {
        _catcher = catcher;
        _catcher.Active = false;
        _current.AddTo(Disposer);
    }

    public void Open(IInputBlocker blocker)
    {
        var subscriptions = new CompositeDisposable();
        // Replacing the holder drops the previous blocker's subscriptions; it is not told, as it was not tapped away.
        _current.Disposable = subscriptions;
        Observable.FromEvent(handler => _catcher.Clicked += handler, handler => _catcher.Clicked -= handler)
            .Subscribe(_ => Close(blocker, subscriptions)).AddTo(subscriptions);
        blocker.CloseButton?.OnButtonClicked().Subscribe(_ => Close(blocker, subscriptions)).AddTo(subscriptions);
        _catcher.SetAsLastSibling();
        _catcher.Active = true;
    }

    private void Close(IInputBlocker blocker, CompositeDisposable subscriptions)
    {
        if (subscriptions.IsDisposed) return;
        _catcher.Active = false;
        _current.Disposable = null;
        blocker.OnInterceptorClosed();
    }
}
