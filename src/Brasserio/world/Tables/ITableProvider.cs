using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>One dining table: its lock and price, what a meal at it pays and takes, and its components.</summary>
public interface ITableProvider : IPowerRequirementProvider
{
    TableType DiningTableType { get; }

    /// <summary>Always Dining.</summary>
    AreaType AreaType { get; }

    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Locked, affordable, and its own power still fits.</summary>
    ReadOnlyReactiveProperty<bool> CanUnlock { get; }

    /// <summary>Cash a group pays at this table.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }

    /// <summary>The income with only permanent boosts applied.</summary>
    double PermaBoostedIncomeAmount { get; }

    /// <summary>How long a group eats.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>What unlocking it takes from the cash: the price shown, checked and charged.</summary>
    ReadOnlyReactiveProperty<double> Cost { get; }

    IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; }
    ReadOnlyReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>> AreaEffects { get; }

    /// <summary>Cash-paid levels over all cash-paid levels there are, start levels counted.</summary>
    ReadOnlyReactiveProperty<double> UpgradePercentage { get; }

    /// <summary>Cash-paid levels bought above the start levels.</summary>
    ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; }

    /// <summary>The component with that id; an id no component has is a programming error.</summary>
    IUpgradeableComponentModifier FindById(int id);
}
