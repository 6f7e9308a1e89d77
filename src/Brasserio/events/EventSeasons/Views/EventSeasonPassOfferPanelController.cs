using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Services.IapClient;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The pass's offer: each opening shows the manager the season's premium track ends with; the purchase button, live
/// while the pass is on sale and the store is ready, closes the offer and asks the store to sell the pass.
/// </summary>
public sealed class EventSeasonPassOfferPanelController : PanelController<EventSeasonPassOfferPanelView>
{
    private readonly IIapPackageCollectionProvider _packages;
    private readonly IEventSeasonMilestonesData _milestones;
    private readonly IEventSeasonCollectionModel _seasons;
    private readonly IManagerCollectionProvider _managers;
    private readonly ManagerAbilitiesConfig _abilities;
    private readonly LargeManagerItemController.Factory _cards;
    private readonly IIapService _store;

    public EventSeasonPassOfferPanelController(Lazy<EventSeasonPassOfferPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IIapPackageCollectionProvider packages, IEventSeasonMilestonesData milestones, IEventSeasonCollectionModel seasons,
        IManagerCollectionProvider managers, ManagerAbilitiesConfig abilities, LargeManagerItemController.Factory cards, IIapService store)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _packages = packages;
        _milestones = milestones;
        _seasons = seasons;
        _managers = managers;
        _abilities = abilities;
        _cards = cards;
        _store = store;
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.SeasonPassWithIcon();
        View.ManagerCoinsAndCvsText = LocalizationService.ManagerCoinsAndCvs();
        View.UnavailableText = LocalizationService.Unavailable();
        View.ManagerView.Inject(_cards.Create());
        if (View.ManagerView.OpenButton is { } open) open.RaycastTarget = false;
        if (!_packages.TryGetModifier(IapId.Event_Season_Pass, out var pass))
        {
            View.SetAvailable(false);
            return;
        }
        // The store refuses a purchase before it is ready: until then the pass cannot be bought here either.
        pass.IsAvailable.CombineLatest(_store.IsInitialized, static (available, ready) => available && ready)
            .Subscribe(View, static (available, view) => view.SetAvailable(available)).AddTo(Disposer);
        pass.LocalizedPrice.Subscribe(View, static (price, view) => view.PurchaseCostText = price).AddTo(Disposer);
        View.PurchaseButton.OnButtonClicked().Subscribe((this, pass), static (_, s) =>
        {
            s.Item1.Close(true);
            s.pass.Purchase();
        }).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        var reward = _milestones.GetVariantRewardItem(_seasons.MetaModel.RewardVariant);
        var id = (ManagerId)reward.SubType;
        var effect = _managers[id].ActiveEffect.Effect;
        View.ManagerView.SetManagerId(id);
        // The offer shows the reward, not the player's own manager: no level of theirs.
        View.ManagerView.ShowLevel = false;
        View.ManagerSkillSprite = _abilities.GetActiveAbilityIcon(effect);
        View.ManagerSkillText = LocalizationService.ManagerActiveEffectName(effect);
        View.ManagerNameText = LocalizationService.ManagerName(id);
        View.ManagerAmountText = LocalizationService.AmountTimesX(reward.Amount);
    }
}
