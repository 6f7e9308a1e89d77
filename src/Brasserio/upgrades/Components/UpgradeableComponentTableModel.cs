/*
 * Gives a dining table's component its own purchase payload, which carries the table's type
 * besides the area, component and level. The base class does the rest, with the area fixed to
 * Dining. The nested factory keeps the shared services, so its caller brings only the table type,
 * the persistence and the data.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Components;

/// <summary>A component of a dining table: a room component of the Dining area that also knows its table's type.</summary>
public sealed class UpgradeableComponentTableModel(TableType tableType, IUpgradeableComponentPersistence persistence, IUpgradeableComponentsData data,
    ComponentUpgradeModel.Factory upgrades, IComponentBoostCollectionProvider componentBoosts, IBoostResolver boosts,
    IExperienceProviderRegistrar experience, IEconomyTransactionPayloadFactory payloads)
    : UpgradeableComponentModel(AreaType.Dining, persistence, data, upgrades, componentBoosts, boosts, experience, payloads)
{
    public TableType TableType { get; } = tableType;

    /// <summary>
    /// Cost and next level are read at the moment of the call, so the payload describes the upgrade
    /// on offer right then.
    /// </summary>
    protected override EconomyTransactionPayload GetEconomyTransactionPayload() =>
        Payloads.CreateTableUpgradePayload(Cost.CurrentValue, AreaId, TableType, ComponentId, UpgradeProvider.NextLevel.CurrentValue);

    /// <summary>
    /// Hides the base class's Factory, whose Create takes an area where this one takes a table
    /// type.
    /// </summary>
    public new sealed class Factory(ComponentUpgradeModel.Factory upgrades, IComponentBoostCollectionProvider componentBoosts, IBoostResolver boosts,
        IExperienceProviderRegistrar experience, IEconomyTransactionPayloadFactory payloads, IDisposer disposer)
        : IFactory<TableType, IUpgradeableComponentPersistence, IUpgradeableComponentsData, UpgradeableComponentTableModel>
    {
        public UpgradeableComponentTableModel Create(TableType tableType, IUpgradeableComponentPersistence persistence, IUpgradeableComponentsData data)
        {
            var model = new UpgradeableComponentTableModel(tableType, persistence, data, upgrades, componentBoosts, boosts, experience, payloads);
            model.Inject(disposer);
            return model;
        }
    }
}
