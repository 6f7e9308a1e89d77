using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>
/// Shows the first waiting delivery on each opening, with the boost's gain read before the claim, and claims it with
/// "Collect" or however else the player closes it (the back key, the background): a delivery left waiting would bring
/// the pop-up straight back. The next waiting delivery comes at the next panel close, this one's included.
/// </summary>
public sealed class ComponentBoostUpgradeDeliveryPopupController : PanelController<ComponentBoostUpgradeDeliveryPopupView>
{
    private readonly IComponentBoostUpgradeDeliveryPopupModifier _popup;
    private readonly IComponentBoostCollectionProvider _boosts;
    private readonly ComponentBoostUpgradeConfig _config;
    private IComponentBoostUpgradeModifier? _shown;

    public ComponentBoostUpgradeDeliveryPopupController(Lazy<ComponentBoostUpgradeDeliveryPopupView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IComponentBoostUpgradeDeliveryPopupModifier popup, IComponentBoostCollectionProvider boosts,
        ComponentBoostUpgradeConfig config) : base(view, panelOpenStrategy, openPanelService, disposer, popup.OnOpenAsked, popup.OnQueueAsked)
    {
        _popup = popup;
        _boosts = boosts;
        _config = config;
    }

    protected override void InitializeView()
    {
        View.ClaimButton.OnButtonClicked().Subscribe(_ =>
        {
            _popup.TryClaimCurrent();
            Close();
        }).AddTo(Disposer);
        View.ButtonCollectText = LocalizationService.Collect();
        View.TitleText = LocalizationService.OrderDelivered();
    }

    protected override void OnClose()
    {
        var shown = _shown;
        _shown = null;
        // The scope's end closes it too; the delivery then waits for the next start.
        if (Disposer is Packages.Disposers.Disposer { IsDisposed: true }) return;
        if (shown is not null && _popup.Current == shown) _popup.TryClaimCurrent();
    }

    protected override void OnOpen()
    {
        _shown = _popup.Current;
        if (_popup.Current is not { } current) return;
        var id = current.BoostId;
        var boost = _boosts[id];
        View.RewardIconSprite = _config.GetComponentIconSprite(id);
        View.ComponentBoostNameText = LocalizationService.ComponentBoostIdName(id);
        View.PercentageText = LocalizationService.AdaptiveComponentBoost(boost.Factor.CurrentValue, boost.NextFactor.CurrentValue, boost.IsMaxed.CurrentValue, id);
        View.PlayRewardAnimation();
    }
}
