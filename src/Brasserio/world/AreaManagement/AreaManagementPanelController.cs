/*
 * Binds the area management panel to its data once, in InitializeView, with subscriptions that
 * live as long as the controller's Disposer. From then on the panel model, the game clock, the
 * upgrades tab and the table collection push their values into the view, while the step and close
 * buttons send calls the other way. OnOpen and OnClose report the panel's state back to the model,
 * where the room controllers read it, and move the HUD and the camera along with it. The text
 * helpers are static and work from their arguments and the localization service.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Views;
using Brasserio.Features.GameCamera;
using Brasserio.Features.GameTime;
using Brasserio.Features.Hud;
using Brasserio.Features.Milestones;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// Fills the area management panel from the panel model and the upgrades tab, steps through the tables, and
/// fades the HUD out while the panel is open.
/// </summary>
public sealed class AreaManagementPanelController : PanelController<AreaManagementPanelView>
{
    /// <summary>
    /// Used in both directions: the area's data and the requests to open come from it, and OnOpen
    /// and OnClose write the open state back.
    /// </summary>
    private readonly IAreaManagementPanelModifier _areaManagementPanelModifier;
    private readonly IGameTimeProvider _gameTimeProvider;
    private readonly IAreaUpgradeTabProvider _areaUpgradeTabProvider;
    private readonly IRestaurantCollectionProvider _restaurantCollectionProvider;
    private readonly ITableOpenAreaManagementPanelCollectionModifier _tables;
    private readonly IGameCameraModifier _gameCameraModifier;
    private readonly IAreaManagementTabSelectionModifier _areaManagementTabSelectionModifier;
    private readonly MilestonesConfig _milestoneConfig;
    /// <summary>
    /// The two factories build the controllers of the tab contents; what they return is not kept
    /// here.
    /// </summary>
    private readonly AreaUpgradesTabController.Factory _upgradesTabs;
    private readonly StaffManagementTabController.Factory _staffTabs;
    // A scope without the HUD (the game scene's features alone) has nothing to fade.
    private readonly IFadeHudModifier? _fadeHudModifier;

    /// <summary>
    /// The base class receives the model's requests to open. Nothing in this body reads the view,
    /// so the Lazy is not forced here and the work on the view waits for InitializeView.
    /// </summary>
    public AreaManagementPanelController(System.Lazy<AreaManagementPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IAreaManagementPanelModifier areaManagementPanelModifier, IGameTimeProvider gameTimeProvider,
        IAreaUpgradeTabProvider areaUpgradeTabProvider, IRestaurantCollectionProvider restaurantCollectionProvider,
        ITableOpenAreaManagementPanelCollectionModifier tables, IGameCameraModifier gameCameraModifier,
        IAreaManagementTabSelectionModifier areaManagementTabSelectionModifier, MilestonesConfig milestoneConfig, AreaUpgradesTabController.Factory upgradesTabs,
        StaffManagementTabController.Factory staffTabs, IFadeHudModifier? fadeHudModifier = null)
        : base(view, panelOpenStrategy, openPanelService, disposer, areaManagementPanelModifier.OnOpenAsked)
    {
        _areaManagementPanelModifier = areaManagementPanelModifier;
        _gameTimeProvider = gameTimeProvider;
        _areaUpgradeTabProvider = areaUpgradeTabProvider;
        _restaurantCollectionProvider = restaurantCollectionProvider;
        _tables = tables;
        _gameCameraModifier = gameCameraModifier;
        _areaManagementTabSelectionModifier = areaManagementTabSelectionModifier;
        _milestoneConfig = milestoneConfig;
        _upgradesTabs = upgradesTabs;
        _staffTabs = staffTabs;
        _fadeHudModifier = fadeHudModifier;
    }

    protected override void InitializeView()
    {
        var view = View;
        var info = view.AreaManagementInformationView;
        var panel = _areaManagementPanelModifier;
        // A reactive property hands its current value to a new subscriber, so these bindings also
        // fill the view at first and not just on later changes. The restaurant is read at the
        // moment the area arrives; a change of restaurant alone does not rewrite the name.
        panel.AreaType
            .Subscribe(area => info.AreaNameText = LocalizationService.AreaName(_restaurantCollectionProvider.CurrentRestaurantId.CurrentValue, area))
            .AddTo(Disposer);
        panel.AreaEffects.Subscribe(_ => UpdateEffectTexts()).AddTo(Disposer);
        // The view may have no close button, and then there is no subscription that resets the tab
        // on closing.
        view.OnCloseButton?.Subscribe(_ => _areaManagementTabSelectionModifier.SelectCategory(AreaManagementTabType.Upgrades)).AddTo(Disposer);
        // Just the moment of either signal matters, so both become units and the text is made from
        // the current values. HasStaff is merged in so that an area gaining staff shows its time
        // at once instead of at the next change of the clock; without staff the text is left
        // alone, as its line is hidden below. The shift range is a plain property that announces
        // nothing, so it should be set before HasStaff.
        _gameTimeProvider.GameTime.AsUnitObservable()
            .Merge(panel.HasStaff.AsUnitObservable())
            .Where(_ => panel.HasStaff.CurrentValue)
            .Subscribe(_ => info.TimeText = GetTimeText(panel.ShiftRangeMinutes, _gameTimeProvider.GameTime.CurrentValue))
            .AddTo(Disposer);
        panel.HasStaff.Subscribe(hasStaff => info.ShowTimeObject = hasStaff).AddTo(Disposer);
        // One value feeds both the text and the bar: the text changes at once, while setting
        // Progress starts a tween that moves the bar there.
        _areaUpgradeTabProvider.UpgradePercentage.Subscribe(value =>
        {
            info.ComponentProgressText = LocalizationService.UpgradePercentage(value);
            info.Progress = value;
        }).AddTo(Disposer);
        _areaUpgradeTabProvider.CompletedMilestones.Subscribe(SetMilestoneIcons).AddTo(Disposer);
        _tables.HasNext.Subscribe(hasNext => view.IsNextButtonVisible = hasNext).AddTo(Disposer);
        _tables.HasPrevious.Subscribe(hasPrevious => view.IsPreviousButtonVisible = hasPrevious).AddTo(Disposer);
        view.NextButton.OnButtonClicked().Subscribe(_ => _tables.OpenNext()).AddTo(Disposer);
        view.PreviousButton.OnButtonClicked().Subscribe(_ => _tables.OpenPrevious()).AddTo(Disposer);
        // The information block gives way on the managers tab. The selected tab arrives on
        // subscribing, so the layout fits it before a header is tapped.
        _areaManagementTabSelectionModifier.SelectedCategory
            .Subscribe(tab => view.ShowAreaInfo = tab != AreaManagementTabType.Managers)
            .AddTo(Disposer);
        // The back button closes the panel without resetting the tab: an area that has no such tab opens on its upgrades
        // rather than under the last area's staff or managers.
        panel.AreaType.AsUnitObservable().Merge(panel.HasStaff.AsUnitObservable())
            .Where(_ => !HasTab(_areaManagementTabSelectionModifier.SelectedCategory.CurrentValue))
            .Subscribe(_ => _areaManagementTabSelectionModifier.SelectCategory(AreaManagementTabType.Upgrades))
            .AddTo(Disposer);
        // The area is handed to the tab before the panel first shows, so the list starts filled.
        _upgradesTabs.Create(view.AreaUpgradesTabView);
        // By now the check above has run once on subscribing, so a selected tab that the current
        // area lacks has already been changed to Upgrades.
        _staffTabs.Create(view.StaffManagementTabView);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Room controllers read this flag when they focus a selected component: while it is true
        // they ask for a focus the camera will not come back to.
        _areaManagementPanelModifier.SetIsOpen(true);
        _fadeHudModifier?.FadeOut();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The flag falls before the camera is asked to go back. Its subscribers run within this
        // call, so the selected component has stopped flashing by the time the camera leaves it.
        // Focuses asked for while the panel was open were non-restorable, so the camera does not
        // return to one of those.
        _areaManagementPanelModifier.SetIsOpen(false);
        _gameCameraModifier.TryRestoreLastFocus();
        _fadeHudModifier?.FadeIn();
    }

    /// <summary>The effect's line: its figure with the effect's icon; the power room's power reads as an addition.</summary>
    public static string GetInformationText(AreaInformationType informationType, AreaType areaType, double value) => informationType switch
    {
        AreaInformationType.Cash => LocalizationService.MinifiedCashAmountWithIcon(value),
        AreaInformationType.Time => LocalizationService.DurationSecondsWithIcon(value),
        AreaInformationType.Power => areaType == AreaType.Power ? LocalizationService.PlusPowerWithIcon((int)value) : LocalizationService.PowerWithIcon((int)value),
        AreaInformationType.Customers => LocalizationService.CustomersWithIcon((int)value),
        AreaInformationType.Tables => LocalizationService.TablesPerDay(value),
        AreaInformationType.Cars => LocalizationService.CarAmount((int)value),
        _ => throw new ArgumentOutOfRangeException(nameof(informationType), informationType, null),
    };

    /// <summary>During the shift, when it closes; outside it, in red, that it is closed and when it opens.</summary>
    public static string GetTimeText(ReadOnlyRange<float> shiftRangeMinutes, TimeSpan gameTime)
    {
        // Both ends belong to the shift and fractions of a minute count. With a shift of 540 to
        // 1020, the times 540 and 1020 give the closing time 17:00, while 539 or 1020.5 gives the
        // opening time 9:00.
        var minutes = gameTime.TotalMinutes;
        return shiftRangeMinutes.From <= minutes && minutes <= shiftRangeMinutes.To
            ? LocalizationService.ClosesAtTime(TimeSpan.FromMinutes(shiftRangeMinutes.To), false)
            : LocalizationService.ClosedUntil(TimeSpan.FromMinutes(shiftRangeMinutes.From));
    }

    /// <summary>
    /// Staff needs an area that has staff, and Managers an area type that is assignable; other tabs
    /// exist for all areas. A new tab that depends on the area needs its own case here, or it stays
    /// selected where it does not belong.
    /// </summary>
    private bool HasTab(AreaManagementTabType tab) => tab switch
    {
        AreaManagementTabType.Staff => _areaManagementPanelModifier.HasStaff.CurrentValue,
        AreaManagementTabType.Managers => _areaManagementPanelModifier.AreaType.CurrentValue.IsAssignable(),
        _ => true,
    };

    /// <summary>
    /// Runs when the effects change and reads the area at that moment. The area therefore has to be
    /// set before its effects, or the power line is worded for the previous area. The lines follow
    /// the order in which the dictionary lists its entries, and a key unknown to GetInformationText
    /// throws.
    /// </summary>
    private void UpdateEffectTexts()
    {
        var area = _areaManagementPanelModifier.AreaType.CurrentValue;
        View.AreaManagementInformationView.SetEffectTexts(
            _areaManagementPanelModifier.AreaEffects.CurrentValue.Select(e => GetInformationText(e.Key, area, e.Value)).ToList());
    }

    /// <summary>
    /// Goes over the whole row, so a lower count also takes ticks away. With five icons, a count of
    /// 2 ticks icons 0 and 1 and resets 2 to 4; 0 clears the row, and a count above 5 simply ticks
    /// all five.
    /// </summary>
    private void SetMilestoneIcons(int completed)
    {
        var icons = View.AreaManagementInformationView.MilestoneIcons;
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].Sprite = i < completed ? _milestoneConfig.CheckedGiftBoxSprite : _milestoneConfig.DefaultGiftBoxSprite;
            icons[i].Ticked = i < completed;
        }
    }
}
