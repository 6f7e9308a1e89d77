using Brasserio.Features.Buttons;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>
/// Fills one screen's texts once, wires its buttons, and shows it exactly while its status is the selected one. A
/// screen with guarded buttons keeps them locked for <see cref="ButtonLockDuration"/> of game time after each show.
/// </summary>
public abstract class AbstractCloudSaveStatusController<TView> : AbstractDisposableFeature, ICloudSaveStatusScreen
    where TView : AbstractCloudSaveStatusView
{
    public static readonly TimeSpan ButtonLockDuration = TimeSpan.FromSeconds(3.5);

    private readonly SerialDisposable _timer;
    private readonly TimeProvider _clock;
    private TView? _view;

    protected AbstractCloudSaveStatusController(CloudSaveScreenServices services)
    {
        Services = services;
        _clock = services.Clock;
        _timer = new SerialDisposable().AddTo(Disposer);
    }

    protected CloudSaveScreenServices Services { get; }
    protected ICloudSavePanelMediatorModifier Mediator => Services.Mediator;
    protected ICloudSaveAnalyticsProvider Analytics => Services.Analytics;

    public TView View => _view ?? throw new InvalidOperationException($"{GetType().Name} has no view yet.");

    public bool HasView => _view is not null;

    public void Attach(CloudSaveMasterPanelView master) => SetView(Pick(master));

    public void SetView(TView view)
    {
        _view = view;
        view.IsVisible = false;
        SetupView();
        Services.Selection.Selected.Subscribe(selected =>
        {
            view.IsVisible = selected == view.Status;
            if (view.IsVisible) OnShow();
        }).AddTo(Disposer);
    }

    public void ResetStatus() => Services.Selection.ResetStatus();

    protected abstract TView Pick(CloudSaveMasterPanelView master);

    protected abstract void SetupView();

    protected virtual void OnShow() { }

    /// <summary>Subscribes a press: it is reported first, then acted on.</summary>
    protected void OnClick(ReactiveButton button, Action report, Action act) =>
        button.OnButtonClicked().Subscribe(_ =>
        {
            report();
            act();
        }).AddTo(Disposer);

    protected void LockButtons(params ReactiveButton[] buttons)
    {
        foreach (var button in buttons) button.Interactable = false;
        _timer.Disposable = Observable.Timer(ButtonLockDuration, _clock).Subscribe(_ =>
        {
            foreach (var button in buttons) button.Interactable = true;
        });
    }
}
