/*
 * Lets panel tests run without UI objects or tweens: requests are noted in Calls and changes of
 * visibility are published. A plain close finishes within the call, while an animated one parks
 * its callback until the test ends the animation.
 */
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>
/// A panel view without objects. An animated one keeps closing until <see cref="FinishClosing"/>, like a
/// view playing its close animation, and ignores further close requests meanwhile.
/// </summary>
internal class FakePanelView : IPanelView
{
    private readonly Subject<bool> _visibleChanged = new();
    private readonly Subject<Unit> _closeButton = new();
    private Action? _pendingCloseCallBack;

    public bool Animated { get; init; }
    public List<string> Calls { get; } = new();
    public bool Visible { get; private set; }
    public bool IsDestroyed { get; set; }
    public bool IsClosing { get; private set; }

    public Observable<Unit>? OnCloseButton => _closeButton;
    public Observable<bool> OnVisibleChanged => _visibleChanged;

    public void TapClose() => _closeButton.OnNext(Unit.Default);

    public void Open()
    {
        Calls.Add("open");
        SetVisible(true);
    }

    public void Close(bool instantly = false, Action? closeCallBack = null)
    {
        Calls.Add(instantly ? "close instantly" : "close");
        if (instantly)
        {
            // An instant close drops a parked callback and does not run the one passed in; the
            // caller must do its own follow-up.
            IsClosing = false;
            _pendingCloseCallBack = null;
            SetVisible(false);
            return;
        }
        if (!Animated)
        {
            SetVisible(false);
            closeCallBack?.Invoke();
            return;
        }
        if (IsClosing) return;
        IsClosing = true;
        _pendingCloseCallBack = closeCallBack;
    }

    public void FinishClosing()
    {
        // The state is cleared before the callback runs, so a callback that opens or closes this
        // view again finds no close in progress.
        var callBack = _pendingCloseCallBack;
        _pendingCloseCallBack = null;
        IsClosing = false;
        SetVisible(false);
        callBack?.Invoke();
    }

    private void SetVisible(bool visible)
    {
        // Opening twice adds two entries to Calls but publishes true once.
        if (Visible == visible) return;
        Visible = visible;
        _visibleChanged.OnNext(visible);
    }
}

/// <summary>
/// Panels are queued and found by type, so each role needs a class of its own.
/// </summary>
internal class ViewA : FakePanelView;
internal class ViewB : FakePanelView;
internal class ViewC : FakePanelView;
internal class ViewD : FakePanelView;
internal class ViewE : FakePanelView;
internal class MissingView : FakePanelView;
internal class FullscreenFake : FakePanelView;
internal class ShopFake : FullscreenFake;
internal class PopupFake : FakePanelView;
