using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// Keeps the stack of open panel views. A view counts as open exactly while it is on the stack; an
/// animated close keeps it there until its animation has ended.
/// </summary>
public sealed class PanelManagementService : AbstractDisposableFeature, IPanelManagementService
{
    private readonly PanelViewStack _openPanelViews = new();
    private readonly ReactiveProperty<bool> _isAnyPanelOpen = new(false);
    private readonly Subject<Type> _onPanelOpened = new();
    private readonly Subject<Type> _onPanelClosing = new();
    private readonly Subject<Type> _onPanelClosed = new();

    public PanelManagementService()
    {
        _openPanelViews.ObserveAdd().Subscribe(_ => UpdateIsAnyPanelOpen()).AddTo(Disposer);
        _openPanelViews.ObserveRemove().Subscribe(view =>
        {
            UpdateIsAnyPanelOpen();
            _onPanelClosed.OnNext(view.GetType());
        }).AddTo(Disposer);
        _isAnyPanelOpen.AddTo(Disposer);
        _onPanelOpened.AddTo(Disposer);
        _onPanelClosing.AddTo(Disposer);
        _onPanelClosed.AddTo(Disposer);
    }

    public IReadOnlyReactiveStack<IPanelView> OpenPanelViews => _openPanelViews;
    public ReadOnlyReactiveProperty<bool> IsAnyPanelOpen => _isAnyPanelOpen;
    public Observable<Type> OnPanelOpened => _onPanelOpened;
    public Observable<Type> OnPanelClosing => _onPanelClosing;
    public Observable<Type> OnPanelClosed => _onPanelClosed;

    public void OpenPanel(IPanelView view, bool closeTopMostPanel)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (IsOnStack(view)) return;
        if (closeTopMostPanel && _openPanelViews.Count > 0)
        {
            CloseTopMostPanel(instantly: true, () => Push(view));
            return;
        }
        Push(view);
    }

    public void ClosePanel(IPanelView view, bool instantly = false)
    {
        if (view is null || view.IsDestroyed || !view.Visible) return;
        // A visible view that is not on the stack is not ours to close: the loop below would close the others.
        if (!IsOnStack(view)) return;
        if (!instantly && !ReferenceEquals(_openPanelViews.Peek(), view))
        {
            // Closing a panel beneath others: what covers it goes at once, then it closes as it would on top.
            while (!ReferenceEquals(_openPanelViews.Peek(), view)) CloseTopMostPanel(instantly: true);
            CloseTopMostPanel(instantly: false);
            return;
        }
        var count = _openPanelViews.Count;
        for (var i = 0; i < count && _openPanelViews.Count > 0; i++)
            if (ReferenceEquals(CloseTopMostPanel(instantly), view)) return;
    }

    public void CloseAllPanels()
    {
        var count = _openPanelViews.Count;
        for (var i = 0; i < count && _openPanelViews.Count > 0; i++) CloseTopMostPanel(instantly: true);
    }

    public IPanelView CloseTopMostPanel(bool instantly = false, Action? callBack = null)
    {
        if (_openPanelViews.Count == 0) throw new InvalidOperationException("No panel is open: check IsAnyPanelOpen before closing the top-most panel.");
        var view = _openPanelViews.Peek();
        _onPanelClosing.OnNext(view.GetType());
        if (instantly)
        {
            _openPanelViews.Pop();
            view.Close(true);
            callBack?.Invoke();
        }
        else
        {
            view.Close(false, () =>
            {
                // Another panel may have been stacked over it while it animated out; that one stays.
                if (!_openPanelViews.Remove(view)) return;
                callBack?.Invoke();
            });
        }
        return view;
    }

    public bool IsPanelOpen(params Type[] types) =>
        _openPanelViews.Any(view => types.Any(type => type.IsInstanceOfType(view)));

    private void Push(IPanelView view)
    {
        _openPanelViews.Push(view);
        _onPanelOpened.OnNext(view.GetType());
        view.Open();
    }

    private bool IsOnStack(IPanelView view) => _openPanelViews.Contains(view);

    private void UpdateIsAnyPanelOpen() => _isAnyPanelOpen.Value = _openPanelViews.Count > 0;
}
