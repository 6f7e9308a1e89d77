using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// The base of every panel's controller. It listens to the open requests of its view type from the moment
/// it is made, creates and wires its view on first need, and closes the view when its scope ends.
/// </summary>
public abstract class PanelController<TView> where TView : class, IPanelView
{
    private readonly Lazy<TView> _lazyView;
    private TView? _view;
    private readonly IPanelOpenStrategy _panelOpenStrategy;

    protected PanelController(Lazy<TView> lazyView, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer)
    {
        _lazyView = lazyView;
        _panelOpenStrategy = panelOpenStrategy;
        OpenPanelService = openPanelService;
        Disposer = disposer;
        openPanelService.ObservePanelOpen<TView>().Subscribe(_ => _panelOpenStrategy.Open(View)).AddTo(disposer);
        disposer.OnDisposal(() =>
        {
            if (_view is { IsDestroyed: false }) Close(true);
        });
    }

    protected IOpenPanelService OpenPanelService { get; }
    protected IDisposer Disposer { get; }

    /// <summary>The view; the first access creates it and wires it once.</summary>
    public TView View
    {
        get
        {
            if (_view is not null) return _view;
            var view = _lazyView.Value;
            _view = view;
            view.OnVisibleChanged.Subscribe(visible =>
            {
                if (visible) OnOpen();
                else OnClose();
            }).AddTo(Disposer);
            view.OnCloseButton?.Subscribe(_ => Close(false)).AddTo(Disposer);
            InitializeView();
            return view;
        }
    }

    public void Open() => OpenPanelService.OpenPanel<TView>();

    public void Enqueue() => OpenPanelService.EnqueuePanel<TView>(QueuePriority.Default);

    public void Close(bool instantly = false) => _panelOpenStrategy.Close(View, instantly);

    /// <summary>Fills the view and subscribes to its controls; runs once, before the first opening.</summary>
    protected abstract void InitializeView();

    /// <summary>The view was hidden.</summary>
    protected virtual void OnClose() { }

    /// <summary>The view became visible.</summary>
    protected virtual void OnOpen() { }
}
