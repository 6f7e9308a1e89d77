/*
 * Connects the managers tab to the selection and the assignments. SetView must run once before
 * anything else, as it stores the view and makes the subscriptions that drive the rest. Opening
 * the panel or turning to the tab picks a manager and passes it to the selection; the selected id
 * comes back as a stream, and Show fills the details from it. The button changes the assignments,
 * and the managers' own streams then bring its text and the card order up to date.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Managers.ToolTips;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The managers tab of an area's panel. Opening it selects the area's manager, or else the best recruited one (the
/// highest rarity, a free one before an assigned one); its button assigns the selection to the area, takes it away,
/// or, for a manager working elsewhere, asks first.
/// </summary>
public sealed class ManagersManagementTabController : AbstractDisposableFeature
{
    private readonly IManagerCollectionProvider _managers;
    private readonly IOpenPanelService _panels;
    private readonly IPanelManagementService _panelManagement;
    private readonly IManagerSelectionModifier _selection;
    private readonly IManagerAssignmentCollectionModifier _assignments;
    private readonly IAreaManagementPanelProvider _area;
    private readonly IChainSeasonUnlockProvider _chainSeasons;
    private readonly ManagerItemsConfig _items;
    private readonly ManagerAbilitiesConfig _abilities;
    private readonly IActorSkinConfig _skins;
    private readonly ManagerToolTipFactory _toolTips;
    private readonly SmallManagerItemController.Factory _cards;
    private readonly FrameProvider _frames;
    private readonly IAreaManagementTabSelectionProvider _tabs;
    /// <summary>
    /// Holds the subscriptions of the manager on show. Giving it a new disposable disposes the
    /// previous one, so a manager shown earlier no longer writes to the view.
    /// </summary>
    private readonly SerialDisposable _shown = new();
    /// <summary>
    /// Keyed by the slot's promotion. The entries are made with Add, which throws on a duplicate,
    /// so two slots may not share a promotion and SetView may not run twice.
    /// </summary>
    private readonly Dictionary<int, ManagerToolTipModel<ManagerPassiveEffect>> _passiveToolTips = new();
    private ManagerToolTipModel<ManagerActiveEffect>? _activeToolTip;
    private ManagersManagementTabView? _view;

    public ManagersManagementTabController(IManagerCollectionProvider managers, IOpenPanelService panels, IPanelManagementService panelManagement,
        IManagerSelectionModifier selection, IManagerAssignmentCollectionModifier assignments, IAreaManagementPanelProvider area,
        IChainSeasonUnlockProvider chainSeasons, ManagerItemsConfig items, ManagerAbilitiesConfig abilities, IActorSkinConfig skins,
        ManagerToolTipFactory toolTips, SmallManagerItemController.Factory cards, FrameProvider frames, IAreaManagementTabSelectionProvider tabs)
    {
        _tabs = tabs;
        _managers = managers;
        _panels = panels;
        _panelManagement = panelManagement;
        _selection = selection;
        _assignments = assignments;
        _area = area;
        _chainSeasons = chainSeasons;
        _items = items;
        _abilities = abilities;
        _skins = skins;
        _toolTips = toolTips;
        _cards = cards;
        _frames = frames;
        _shown.AddTo(Disposer);
    }

    /// <summary>
    /// Read afresh on each use, because the area can change while this controller lives on.
    /// </summary>
    private AreaType Area => _area.AreaType.CurrentValue;

    public void SetView(ManagersManagementTabView view)
    {
        _view = view;
        foreach (var card in view.ManagerItemViews) card.Inject(_cards.Create());
        _activeToolTip = _toolTips.CreateModel<ManagerActiveEffect>();
        _toolTips.CreateActiveEffect(view.ActiveEffectToolTipView, _activeToolTip);
        foreach (var slot in view.PassiveItems)
        {
            var model = _toolTips.CreateModel<ManagerPassiveEffect>();
            _toolTips.CreatePassiveEffect(slot.ToolTipView, model);
            _passiveToolTips.Add(slot.Promotion, model);
        }
        view.AssignButton.OnButtonClicked().Subscribe(_ => AssignOrUnassign()).AddTo(Disposer);
        // A card without an open button is allowed; the null check then skips the whole
        // subscription.
        view.AssignableManagerItemView.OpenButton?.OnButtonClicked().Subscribe(_ => _selection.OpenForSelected()).AddTo(Disposer);
        // The selection is made one frame after the opening event, so it uses the area that is
        // current by then.
        _panelManagement.OnPanelOpened.Where(type => type == typeof(AreaManagementPanelView))
            .Subscribe(_ => Observable.TimerFrame(1, _frames).Subscribe(_ => SelectShownManager()).AddTo(Disposer)).AddTo(Disposer);
        _tabs.SelectedCategory.Where(tab => tab == AreaManagementTabType.Managers).Subscribe(_ => SelectShownManager()).AddTo(Disposer);
        view.UnlockDescriptionText = LocalizationService.UnlockChainsForManagers();
        view.ChainsDescriptionText = LocalizationService.BuildChainsToEarnManagers();
        // Show runs two frames after the id arrives and uses the id captured at that time. If
        // another id follows in a later frame, it gets its own timer and replaces the first.
        _selection.SelectedId.Subscribe(id => Observable.TimerFrame(2, _frames).Subscribe(_ => Show(id)).AddTo(Disposer)).AddTo(Disposer);
        // These properties emit their current value on subscribing, so the first update happens
        // right here and needs _view to be set. The managers are enumerated once, at this point.
        Observable.Merge(_managers.All.SelectMany(m => new[] { m.GameItem.IsUnlocked.AsUnitObservable(), m.IsAssigned.AsUnitObservable() })
                .Append(_chainSeasons.IsUnlocked.AsUnitObservable()))
            .Subscribe(_ => UpdateVisualState()).AddTo(Disposer);
    }

    /// <summary>The area's own manager, or else the best recruited one; the area panel calls it when it turns to this tab.</summary>
    public void SelectShownManager()
    {
        // The area's own manager wins whatever its rarity. With no such manager and none recruited
        // the result is null, and the selection stays as it was.
        var shown = _managers.All.FirstOrDefault(m => m.IsAssigned.CurrentValue && m.AssignedArea.CurrentValue == Area)
            ?? SortedRecruited().FirstOrDefault();
        if (shown is not null) _selection.SelectAndForceUpdate(shown.ManagerId);
    }

    /// <summary>Recruited managers, the highest rarity first and within it the free ones first; otherwise in collection order.</summary>
    public IEnumerable<IManagerFacade> SortedRecruited() =>
        _managers.All.Where(m => m.GameItem.IsUnlocked.CurrentValue).OrderByDescending(m => m.Rarity).ThenBy(m => m.IsAssigned.CurrentValue);

    private void UpdateVisualState()
    {
        var view = _view!;
        var locked = !_chainSeasons.IsUnlocked.CurrentValue;
        view.ShowLocked(locked);
        // The tab shows one of three states: locked, no managers, or the list. The locked state
        // comes first and hides the other two even if managers are recruited.
        if (locked)
        {
            view.ShowUnlocked(false);
            view.ShowNoManagers(false);
            return;
        }
        var sorted = SortedRecruited().ToArray();
        view.ShowUnlocked(sorted.Length > 0);
        view.ShowNoManagers(sorted.Length == 0);
        var cards = view.ManagerItemViews.ToDictionary(c => c.ManagerId);
        // Moving the cards to the end one by one leaves them in sorted order behind the rest. With
        // cards A, B, C, D and C, A sorted, the result is B, D, C, A. A recruited manager without
        // a card throws here.
        foreach (var manager in sorted) cards[manager.ManagerId].SetAsLastSibling();
        view.FitRow();
    }

    private void Show(ManagerId id)
    {
        var view = _view!;
        var manager = _managers[id];
        view.AssignableManagerItemView.ShowManager(manager, _items, _skins.GetManagerSkin(id));
        view.ManagerNameText = LocalizationService.ManagerName(id);
        var set = new CompositeDisposable();
        // Set before the new subscriptions are made, so the previous manager's are gone before
        // this one writes to the view.
        _shown.Disposable = set;
        // The effect value serves as a trigger here and is read again below, so the texts and the
        // tooltip follow a change of either the level or the value.
        manager.GameItem.Level.CombineLatest(manager.ActiveEffect.EffectValue, (level, _) => level).Subscribe(level =>
        {
            var ability = manager.ActiveEffect;
            view.RarityAndLevelText = LocalizationService.ManagerColoredRarityAndLevel(manager.Rarity, level);
            view.ActiveAbilityText = ability.IsAvailable.CurrentValue
                ? LocalizationService.SkillManagerActiveEffectNameWithIcon(ability.Effect)
                : LocalizationService.SkillManagerActiveEffectLocked(ability.RequiredLevel);
            _activeToolTip!.UpdateValues(ability.Effect, ability.DurationSeconds.CurrentValue, ability.EffectValue.CurrentValue);
        }).AddTo(set);
        Observable.Merge(manager.PassiveEffects.Select(p => p.Factor.AsUnitObservable()).Append(manager.GameItem.Promotion.AsUnitObservable()))
            .Subscribe(_ => ShowPassives(view, manager)).AddTo(set);
        // Unassign appears just when the manager works in this area. One who is free or works
        // elsewhere gets Assign, in line with the cases in AssignOrUnassign.
        manager.IsAssigned.CombineLatest(manager.AssignedArea, (assigned, area) => assigned && area == Area)
            .Subscribe(here => view.AssignButtonText = here ? LocalizationService.Unassign() : LocalizationService.Assign()).AddTo(set);
    }

    private void ShowPassives(ManagersManagementTabView view, IManagerFacade manager)
    {
        // Spare slots are fine and get hidden below, but a passive without a slot would go missing
        // unnoticed, so too few slots stop with an exception.
        if (view.PassiveItems.Count < manager.PassiveEffects.Length)
            throw new ArgumentOutOfRangeException(nameof(manager), $"Mismatch between amount of passives and passive items in view for Manager Id: {manager.ManagerId}");
        foreach (var slot in view.PassiveItems)
        {
            // Matched by promotion and not by position, so the order of the slots and of the
            // passives does not matter.
            var passive = manager.PassiveEffects.FirstOrDefault(p => p.Promotion == slot.Promotion);
            if (passive is null)
            {
                slot.ShowObject(false);
                continue;
            }
            slot.ShowObject(passive.IsUnlocked);
            slot.IconSprite = _abilities.GetPassiveAbilityIcon(passive.Effect);
            // A locked passive has its next factor written here, an unlocked one its current
            // factor.
            slot.EffectValueText = LocalizationService.ManagerPassiveEffectValue(passive.Effect, passive.IsUnlocked ? passive.Factor.CurrentValue : passive.NextFactor);
            // The 0 stands where the active ability passes its duration.
            _passiveToolTips[slot.Promotion].UpdateValues(passive.Effect, 0, passive.Factor.CurrentValue);
        }
    }

    private void AssignOrUnassign()
    {
        // Acts on the id selected now, which can be up to two frames ahead of the manager on show.
        var manager = _managers[_selection.SelectedId.CurrentValue];
        var area = Area;
        if (manager.IsAssigned.CurrentValue && manager.AssignedArea.CurrentValue == area)
        {
            _assignments.UnAssign(manager.ManagerId);
            return;
        }
        // The manager works in another area at this point. Nothing is reassigned here; the panel
        // is opened and the method ends.
        if (manager.IsAssigned.CurrentValue)
        {
            _panels.OpenPanel<ManagerAlreadyAssignedPanelView>();
            return;
        }
        // The area is cleared before the new manager moves in, so that the one who worked there
        // does not stay assigned to it as well.
        _assignments.UnAssign(area);
        _assignments.Assign(manager.ManagerId, area);
    }
}
