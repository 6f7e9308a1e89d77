using Brasserio.Features.Components;
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.DiningRoom;

/// <summary>
/// The tables' room. It has no room model of its own: the tables carry their values and upgrades. When the game
/// scope starts it gives every table, locked or not, its controller, and follows whether the terrace is open.
/// </summary>
public sealed class DiningRoomModel : AbstractDisposableFeature, IInitializable, IDiningRoomProvider
{
    private readonly ITableCollectionProvider _tables;
    private readonly IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController> _controllers;

    public DiningRoomModel(ITableCollectionProvider tables,
        IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController> controllers)
    {
        _tables = tables;
        _controllers = controllers;
        var outside = tables.ByType.TryGetValue(TableType.Outside, out var terrace) ? terrace : [];
        IsExtendedAreaUnlocked = Observable.Merge(outside.Select(t => t.IsUnlocked.AsObservable()))
            .Select(_ => outside.Any(t => t.IsUnlocked.CurrentValue))
            .ToReadOnlyReactiveProperty(outside.Any(t => t.IsUnlocked.CurrentValue))
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsExtendedAreaUnlocked { get; }

    public void Initialize()
    {
        foreach (var (table, interaction) in _tables.InteractionsByType) CreateDiningTableController(table, table, interaction);
    }

    public void CreateDiningTableController(ITableProvider tableProvider, IAreaUpgradeableComponentsCollectionProvider areaUpgradeableComponentsCollectionProvider,
        ITableInteractionProvider tableInteractionProvider) =>
        _controllers.Create(tableProvider, areaUpgradeableComponentsCollectionProvider, tableInteractionProvider).Initialize();
}
