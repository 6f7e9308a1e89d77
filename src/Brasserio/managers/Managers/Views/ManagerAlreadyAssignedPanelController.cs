/*
 * Runs the dialog that confirms moving a manager out of the area it already works in.
 * InitializeView wires the two buttons, sets the fixed texts and subscribes Show to the selected
 * id, so every new selection refills the card and both area labels. Nothing is stored between the
 * steps: Show and the Assign handler each read the selection, area and restaurant providers when
 * they run. Both buttons close the panel, and the subscriptions live as long as the controller's
 * disposer.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>Moves the selected manager to the open area on Assign, changes nothing on Cancel.</summary>
public sealed class ManagerAlreadyAssignedPanelController : PanelController<ManagerAlreadyAssignedPanelView>
{
    /// <summary>
    /// Picked by area number modulo the length, so with six colours area 7 takes entry 1, the same
    /// as area 1. The array must not be empty, or the modulo would divide by zero.
    /// </summary>
    private static readonly Rgba[] AreaColours = [Palette.Accent, Palette.Cash, Palette.Gems, Palette.Warning, Palette.GuestClothes, Palette.ClothesTeal];

    private readonly IManagerSelectionModifier _selection;
    private readonly IManagerAssignmentCollectionModifier _assignments;
    private readonly IAreaManagementPanelProvider _area;
    private readonly ManagerItemsConfig _items;
    private readonly IActorSkinConfig _skins;
    private readonly IManagerCollectionProvider _managers;
    private readonly IRestaurantCollectionProvider _restaurants;

    public ManagerAlreadyAssignedPanelController(Lazy<ManagerAlreadyAssignedPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IManagerSelectionModifier selection, IManagerAssignmentCollectionModifier assignments,
        IAreaManagementPanelProvider area, ManagerItemsConfig items, IActorSkinConfig skins, IManagerCollectionProvider managers,
        IRestaurantCollectionProvider restaurants) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
        _assignments = assignments;
        _area = area;
        _items = items;
        _skins = skins;
        _managers = managers;
        _restaurants = restaurants;
    }

    protected override void InitializeView()
    {
        View.AssignButton.OnButtonClicked().Subscribe(_ =>
        {
            // Manager and area are read at the moment of the click, not when the handler is wired,
            // so one subscription serves every later selection. The move is made before the panel
            // closes.
            _assignments.Assign(_selection.SelectedId.CurrentValue, _area.AreaType.CurrentValue);
            Close(false);
        }).AddTo(Disposer);
        View.CancelButton.OnButtonClicked().Subscribe(_ => Close(false)).AddTo(Disposer);
        // An R3 property hands over its current value on subscribing, so Show already runs once
        // here and the panel is filled without waiting for a new selection.
        _selection.SelectedId.Subscribe(Show).AddTo(Disposer);
        View.TitleText = LocalizationService.AlreadyAssigned();
        View.AreYouSureText = LocalizationService.AreYouSure();
        View.AssignDescriptionText = LocalizationService.AlreadyAssignedDescription();
        View.CancelButtonText = LocalizationService.Cancel();
        View.AssignButtonText = LocalizationService.Assign();
    }

    // A manager in no area leaves the panel as it was.
    private void Show(ManagerId id)
    {
        var manager = _managers[id];
        if (!manager.IsAssigned.CurrentValue) return;
        View.AssignableManagerItemView.ShowManager(manager, _items, _skins.GetManagerSkin(id));
        var restaurant = _restaurants.CurrentRestaurantId.CurrentValue;
        // The open area is where the manager would go, and its assigned area is where it leaves.
        // Both are sampled here, and Show subscribes to neither.
        var next = _area.AreaType.CurrentValue;
        var previous = manager.AssignedArea.CurrentValue;
        View.NextAreaNameText = LocalizationService.AreaName(restaurant, next);
        View.NextAreaSprite = AreaIcon(next);
        View.PreviousAreaNameText = LocalizationService.AreaName(restaurant, previous);
        View.PreviousAreaSprite = AreaIcon(previous);
    }

    // The build list's area icons are not built yet: each area gets a tone of its own.
    private static UiSprite AreaIcon(AreaType area) => UiSprite.Rounded(AreaColours[(int)area % AreaColours.Length], Theme.CornerSmall);
}
