using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Tables;

/// <summary>
/// Builds the tables of the current tier from the saved records (the first ones of each kind; the rest stay in the
/// savegame untouched), gives each a table spot of its kind, and seats guests first-fit. A layout with fewer spots of
/// a kind than the tier has tables would have no place for the extra ones: they are left out and the fault is logged,
/// so the restaurant still opens (the data pack's validation refuses such a layout before it ships).
/// </summary>
public sealed class TableCollectionModel : AbstractDisposableFeature, ITableCollectionProvider, ITableInteractionResolver
{
    private readonly List<ITableModifier> _all = new();
    private readonly Dictionary<TableType, ITableModifier[]> _byType = new(EnumEquality<TableType>.Instance);
    private readonly Dictionary<ITableModifier, ITableInteractionProvider> _interactions = new();
    private readonly List<ITableInteractionProvider> _interactionList = new();

    public TableCollectionModel(IFactory<ITablePersistence, IUpgradeableComponentsData, TableModel> tables,
        IFactory<ITableModifier, IWaypoint, TableInteractionModel> interactions, ITableData tableData, ITableCollectionPersistence persistence,
        IWaypointSelectionProvider waypoints, ITableUpgradeableComponentData components, ILogger logger)
    {
        var spots = waypoints.GetAll(Interaction.Table);
        var kinds = persistence.TablePersistences.Select(p => p.TableType).Distinct().ToList();
        kinds.AddRange(Enum.GetValues<TableType>().Where(kind => !kinds.Contains(kind)));
        foreach (var kind in kinds)
        {
            var records = persistence.TablePersistences.Where(p => p.TableType == kind).Take(tableData.GetMaxSlots(kind)).ToArray();
            var kindSpots = spots.Where(w => w.TableType?.TableType == kind).ToArray();
            if (kindSpots.Length != records.Length)
                logger.Error($"[Tables] Count mismatch for Table type [{kind}]: {kindSpots.Length} waypoints for {records.Length} savegames! "
                    + (kindSpots.Length < records.Length ? "The tables without a spot are left out." : "The spare spots stay empty."));
            var built = records.Take(kindSpots.Length).Select(r => (ITableModifier)tables.Create(r, components.GetData(kind))).ToArray();
            _byType.Add(kind, built);
            for (var i = 0; i < built.Length; i++)
            {
                var interaction = interactions.Create(built[i], kindSpots[i]);
                _all.Add(built[i]);
                _interactions.Add(built[i], interaction);
                _interactionList.Add(interaction);
            }
        }
    }

    public Interaction Interaction => Interaction.Table;
    public IReadOnlyList<ITableModifier> All => _all;
    public IReadOnlyDictionary<TableType, ITableModifier[]> ByType => _byType;
    public IReadOnlyDictionary<ITableModifier, ITableInteractionProvider> InteractionsByType => _interactions;

    public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => _interactionList;

    // First fit, not best fit: a single guest takes the first free table that seats them, whatever its size.
    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        foreach (var interaction in _interactionList)
        {
            if (!interaction.IsAvailable || interaction.Capacity < capacity) continue;
            point = interaction;
            return true;
        }
        point = null;
        return false;
    }

    public bool IsAnyInteractionOccupied()
    {
        foreach (var interaction in _interactionList)
            if (interaction.State.CurrentValue is not (TableInteractionState.Empty or TableInteractionState.Dirty)) return true;
        return false;
    }
}
