using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// The base of every panel's view; its concrete class is the panel's address. Showing and hiding are the
/// work of its <see cref="BasicPanelView"/>, which builds the panel's objects on the panel canvas.
/// </summary>
public abstract class PanelView : IPanelView, IDisposable
{
    private readonly BasicPanelView _basicPanelView;

    protected PanelView(BasicPanelView basicPanelView)
    {
        _basicPanelView = basicPanelView ?? throw new ArgumentNullException(nameof(basicPanelView));
    }

    public BasicPanelView BasicPanelView => _basicPanelView;

    public virtual Observable<Unit>? OnCloseButton => _basicPanelView.CloseButton;
    public virtual Observable<bool> OnVisibleChanged => _basicPanelView.OnVisibleChanged;
    public virtual void Close(bool instantly = false, Action? closeCallBack = null) => _basicPanelView.Close(instantly, closeCallBack);
    public virtual void Open() => _basicPanelView.Open();
    public virtual bool Visible => _basicPanelView.Visible;
    public bool IsDestroyed => _basicPanelView.IsDestroyed;

    public void Dispose() => _basicPanelView.Dispose();
}
