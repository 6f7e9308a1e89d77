/*
 * Fills the renovation panel and answers its button. InitializeView writes the texts and adds the
 * subscriptions, and OnOpen writes the texts again from the current values. A click runs Start,
 * which asks the upgrade model to begin and then either closes the panel or shows a banner.
 * ShowGains decides which gain boxes are visible; it runs at the end of WriteTexts and also on its
 * own when the tier changes.
 */
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// The confirmation before a renovation: its button starts the renovation and closes the panel; a renovation that
/// cannot start says why and leaves the panel open. The figures are written anew at every opening.
/// </summary>
public sealed class RenovationPanelController : PanelController<RenovationPanelView>
{
    private readonly IRestaurantTierModel _tier;
    private readonly IRestaurantTierUpgradeModel _renovation;
    private readonly IFeedbackBannerModifier _banner;
    private readonly ITableData _tables;
    private readonly IRoomUnlockData _rooms;

    public RenovationPanelController(Lazy<RenovationPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IRestaurantTierCollectionProvider tiers, IRestaurantTierUpgradeCollectionProvider renovations,
        IRestaurantCollectionProvider restaurants, IFeedbackBannerModifier banner, ITableData tables, IRoomUnlockData rooms)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _tier = tiers.Current;
        // The upgrade model is looked up once, for the restaurant that is current at construction,
        // and kept from then on.
        _renovation = renovations[restaurants.CurrentRestaurantId.CurrentValue];
        _banner = banner;
        _tables = tables;
        _rooms = rooms;
    }

    protected override void InitializeView()
    {
        WriteTexts();
        View.ActionButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Start()).AddTo(Disposer);
        // A tier change refreshes just the gain boxes; the badges, duration and profit are written
        // by WriteTexts.
        _tier.Tier.Subscribe(this, static (_, c) => c.ShowGains()).AddTo(Disposer);
    }

    // The first opening wrote them already, just before it.
    protected override void OnOpen() => WriteTexts();

    private void Start()
    {
        if (_renovation.TryStart())
        {
            Close(true);
            return;
        }
        // The refusal's reason is worked out here, as TryStart gives just true or false: with a
        // next tier left it is put down to stars, and without one to there being nothing further
        // yet.
        _banner.ShowBanner(_renovation.HasNextTier.CurrentValue ? LocalizationService.NotEnoughStars() : LocalizationService.ComingSoon());
    }

    private void WriteTexts()
    {
        var view = View;
        view.RenovationTimeText = LocalizationService.DurationWithIcon(_renovation.UpgradeSeconds.CurrentValue);
        view.ProfitText = LocalizationService.ProfitTimes(_renovation.NextTierIncomeBoostFactor.CurrentValue);
        view.RoomsText = LocalizationService.NewRooms();
        view.TablesText = LocalizationService.MoreTables();
        view.PromptText = LocalizationService.YouGet();
        view.Renovate = LocalizationService.Renovate();
        view.SubText = LocalizationService.RenovationPanelSubDescription();
        view.CurrentText = LocalizationService.Current();
        view.NextText = LocalizationService.Next();
        view.SetCurrentTier(_tier.Tier.CurrentValue);
        view.SetNextTier(_renovation.NextTier.CurrentValue);
        ShowGains();
    }

    // Only what the next tier brings is promised: a tier without more table slots or rooms names neither.
    private void ShowGains()
    {
        var (now, next, any) = (_tier.Tier.CurrentValue, _renovation.NextTier.CurrentValue, _renovation.HasNextTier.CurrentValue);
        // One table type with more slots is enough: going from 2 to 3 shows the box even if the
        // other types stay level. When there is no next tier, any is false and the slot lookup is
        // skipped.
        View.IsMoreTablesContainerVisible = any && Enum.GetValues<TableType>().Any(type => _tables.GetMaxSlots(type, next) > _tables.GetMaxSlots(type, now));
        // Compares the number of rooms, not which rooms they are: 4 now and 5 next shows the box,
        // 4 and 4 hides it.
        View.IsNewRoomsContainerVisible = any && _rooms.SupportedRoomsAt(next).Length > _rooms.SupportedRoomsAt(now).Length;
    }
}
