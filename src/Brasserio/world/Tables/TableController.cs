/*
 * Connects one table's models to its view in the world. The constructor finds the view and may
 * create the instant-clean bubble, while Initialize does the rest: it creates the panel entry,
 * registers it, binds the button to it and then subscribes the view to the table's lock and
 * service state. The nested Factory supplies the shared collaborators and returns a controller
 * that is not yet initialized, so Initialize must run before the panel entry is read.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Views;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>
/// One table's presence in the restaurant: its spot in the world, drawn bought or locked and marked while dirty,
/// and its entry to the management panel, registered in table order so the panel can step from table to table, behind
/// the table's button in the world, and its component sprites.
/// </summary>
public sealed class TableController : AbstractDisposableFeature, IInitializable
{
    private readonly ITableProvider _table;
    private readonly IAreaUpgradeableComponentsCollectionProvider _components;
    private readonly IFactory<IAreaUpgradeableComponentsCollectionProvider, IUnlockableFeatureProvider, IMilestoneCollectionProvider, IOpenAreaManagementPanelModifier> _entries;
    private readonly ITableOpenAreaManagementPanelCollectionModifier _tableEntries;
    private readonly OpenAreaManagementPanelController.Factory _buttons;
    private readonly TableView _view;
    private readonly UpgradeableRoomController.Factory? _presentations;

    public TableController(ITableProvider table, IAreaUpgradeableComponentsCollectionProvider components, ITableInteractionProvider interaction,
        IFactory<IAreaUpgradeableComponentsCollectionProvider, IUnlockableFeatureProvider, IMilestoneCollectionProvider, IOpenAreaManagementPanelModifier> entries,
        ITableOpenAreaManagementPanelCollectionModifier tableEntries, OpenAreaManagementPanelController.Factory buttons, IWorldView world,
        UpgradeableRoomController.Factory? presentations = null,
        IFactory<InstantCleanBubbleView, ITableInteractionProvider, InstantCleanBubbleController>? instantCleanBubbles = null)
    {
        _presentations = presentations;
        _buttons = buttons;
        // Just the kind is passed, so the world view is not told which table of that kind is
        // asking.
        _view = world.GetTableView(table.DiningTableType);
        _table = table;
        _components = components;
        _entries = entries;
        _tableEntries = tableEntries;
        Interaction = interaction;
        // The bubble is optional twice over: nothing is created when the view has none or when no
        // factory was given.
        if (_view.InstantCleanBubbleView is { } bubble) instantCleanBubbles?.Create(bubble, interaction);
    }

    public ITableInteractionProvider Interaction { get; }

    /// <summary>The table's entry to the management panel; set once the controller is initialized.</summary>
    public IOpenAreaManagementPanelModifier? OpenAreaManagementPanel { get; private set; }

    public void Initialize()
    {
        // The table is passed twice because it fills two roles, the feature that can be unlocked
        // and the collection of milestones.
        var entry = _entries.Create(_components, _table, _table);
        // Entries join the collection in the order the controllers are initialized, so that order
        // decides how the panel steps between tables.
        _tableEntries.AddModifier(entry);
        OpenAreaManagementPanel = entry;
        _buttons.Create(_view.OpenAreaManagementPanelView, entry);
        // A reactive property sends its current value on subscribing, so the view is right from
        // the start and not just after the first purchase.
        _table.IsUnlocked.Subscribe(_view, static (unlocked, view) => view.IsUnlocked = unlocked).AddTo(Disposer);
        // A table being cleaned still looks dirty; the mark goes once the state becomes Cleaned,
        // or anything else but these two.
        Interaction.State.Subscribe(_view, static (state, view) => view.IsDirty = state is TableInteractionState.Dirty or TableInteractionState.Cleaning)
            .AddTo(Disposer);
        // Each table has its own components; only the kind's first table greets its purchase.
        if (_presentations is not null && _view.RoomView is { } room)
            _presentations.Create(_table, _components, room, _view.IsFirstOfItsType).Initialize();
    }

    public sealed class Factory(OpenAreaManagementPanelModel.Factory entries, ITableOpenAreaManagementPanelCollectionModifier tableEntries,
        OpenAreaManagementPanelController.Factory buttons, IWorldView world, UpgradeableRoomController.Factory presentations, IDisposer disposer,
        IFactory<InstantCleanBubbleView, ITableInteractionProvider, InstantCleanBubbleController>? instantCleanBubbles = null)
        : IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>
    {
        public TableController Create(ITableProvider table, IAreaUpgradeableComponentsCollectionProvider components, ITableInteractionProvider interaction)
        {
            // Initialize is left to the caller or to whatever runs IInitializable; until then
            // OpenAreaManagementPanel is null.
            var controller = new TableController(table, components, interaction, entries, tableEntries, buttons, world, presentations, instantCleanBubbles);
            controller.Inject(disposer);
            return controller;
        }
    }
}
