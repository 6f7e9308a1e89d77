/*
 * Drives the manager's gift panel. The base controller is handed the claim provider's two request
 * streams, one for opening at once and one for the queue, and InitializeView binds the view.
 * Nothing is granted here: closing leads on to the claim panel.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.SurpriseGifts;

/// <summary>Words the step's gift and opens the gift box as the panel is closed.</summary>
public sealed class ManagerSurpriseGiftPanelController(Lazy<ManagerSurpriseGiftPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, ISurpriseGiftClaimProvider gift, IActorSkinConfig skins)
    : PanelController<ManagerSurpriseGiftPanelView>(view, panelOpenStrategy, openPanelService, disposer, gift.OnOpenAsked, gift.OnQueueAsked)
{
    protected override void InitializeView()
    {
        View.Manager.SetSkin(skins.GetManagerSkin(ManagerId.PreparedPeter));
        // Subscribing delivers the current step at once, so the bubble has its words before any
        // step changes.
        gift.CurrentStep.Subscribe(step => View.DescriptionText = LocalizationService.SurpriseGiftStepDescription(step)).AddTo(Disposer);
        View.OnCloseButton?.Subscribe(_ => OpenPanelService.OpenPanel<SurpriseGiftClaimPanelView>()).AddTo(Disposer);
    }
}
