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

    /// <param name="openAsks">A model's asks for this panel at once: the model says what happened, the panel opens itself.</param>
    /// <param name="queueAsks">A model's asks for this panel in the queue, at <paramref name="queuePriority"/>; one already queued is not queued again.</param>
    protected PanelController(Lazy<TView> lazyView, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        Observable<Unit>? openAsks = null, Observable<Unit>? queueAsks = null, int queuePriority = QueuePriority.Default)
    {
        _lazyView = lazyView;
        _panelOpenStrategy = panelOpenStrategy;
        OpenPanelService = openPanelService;
        Disposer = disposer;
        openPanelService.ObservePanelOpen<TView>().Subscribe(_ => _panelOpenStrategy.Open(View)).AddTo(disposer);
        openAsks?.Subscribe(this, static (_, controller) => controller.Open()).AddTo(disposer);
        queueAsks?.Subscribe((openPanelService, queuePriority), static (_, s) =>
        {
            if (!s.openPanelService.IsAlreadyEnqueued<TView>()) s.openPanelService.EnqueuePanel<TView>(s.queuePriority);
        }).AddTo(disposer);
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
