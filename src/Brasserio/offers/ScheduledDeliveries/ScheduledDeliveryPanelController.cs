/*
 * Fills the delivery panel's texts whenever the processor presents a delivery, then opens or
 * queues the panel. The button only closes it; the processor hears the close and has the delivery
 * paid, so no reward is given here.
 */
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>Words each delivery presented and brings its panel up, over the idle cash when that is open, else when no panel is.</summary>
public sealed class ScheduledDeliveryPanelController : PanelController<ScheduledDeliveryPanelView>
{
    private readonly IPanelManagementService _panels;

    public ScheduledDeliveryPanelController(Lazy<ScheduledDeliveryPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IScheduledDeliveryProcessorProvider processor, IPanelManagementService panels)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _panels = panels;
        processor.OnScheduledDeliveryReceived.Subscribe(Show).AddTo(disposer);
    }

    protected override void InitializeView() => View.OnActionButton.Subscribe(_ => Close(true)).AddTo(Disposer);

    private void Show(IScheduledDeliveryGameItemProvider delivery)
    {
        var type = delivery.ScheduledDeliveryType;
        View.TitleText = LocalizationService.ScheduledDeliveryPanelTitle(type);
        View.DescriptionText = LocalizationService.ScheduledDeliveryPanelDescription(type);
        // The delivery shown is not yet claimed, hence the + 1: with 2 of 7 claimed the panel
        // reads day 3 of 7.
        View.DayText = LocalizationService.DayWithNumberAndMax(delivery.CurrentDelivery.CurrentValue + 1, delivery.TotalDeliveries);
        View.RewardText = LocalizationService.ScheduledDeliveryPanelReward(type, delivery.RewardItem.Amount);
        View.ActionButtonText = LocalizationService.Claim();
        // The texts are set before either path, as a queued panel may appear later; the processor
        // presents no other delivery until this one closes.
        if (_panels.IsPanelOpen(typeof(IdleCashPopupView))) Open();
        else OpenPanelService.EnqueuePanel<ScheduledDeliveryPanelView>(QueuePriority.Default);
    }
}
