using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Milestones;
using Brasserio.Features.PowerConsumption;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>One dining table: its lock and price, what a meal at it pays and takes, its components and milestones.</summary>
public interface ITableProvider : IUnlockableFeatureProvider, IAreaUpgradeableComponentsCollectionProvider, IPowerRequirementProvider,
    IMilestoneCollectionProvider
{
    TableType DiningTableType { get; }

    /// <summary>Cash a group pays at this table.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }

    /// <summary>The income with only permanent boosts applied.</summary>
    double PermaBoostedIncomeAmount { get; }

    /// <summary>How long a group eats.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>What unlocking it takes from the cash: the price shown, checked and charged.</summary>
    ReadOnlyReactiveProperty<double> Cost { get; }
}
