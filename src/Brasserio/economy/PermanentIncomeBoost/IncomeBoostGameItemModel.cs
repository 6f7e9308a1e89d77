/*
 * Turns the ownership of one boost item into an income factor. The item's sub-type selects the
 * boost, its factor is read once at construction, and the current factor then switches between
 * that value and 1 as effective ownership changes. The nested factory passes the shared services
 * to each model it creates.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>An income boost item: a bought boost is an amount above 0, and it raises income while owned and enabled.</summary>
public sealed class IncomeBoostGameItemModel : GameItemModel, IIncomeBoostGameItemModifier
{
    public IncomeBoostGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints,
        IPermanentIncomeBoostData data) : base(logger, persistence, constraints)
    {
        // BoostType is a cast of SubType. With the table importer as data, a type without a row
        // throws here and no model is created.
        Factor = data.GetFactor(BoostType);
        // Needs Factor to be assigned first. The explicit initial value gives readers the right
        // factor from the start, 1 for an item not in effect.
        CurrentFactor = EffectiveHasAny.Select(owned => owned ? Factor : 1)
            .ToReadOnlyReactiveProperty(EffectiveHasAny.CurrentValue ? Factor : 1).AddTo(Disposer);
    }

    public double Factor { get; }
    public PermanentIncomeBoostType BoostType => (PermanentIncomeBoostType)SubType;
    public ReadOnlyReactiveProperty<double> CurrentFactor { get; }

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IPermanentIncomeBoostData data, IDisposer disposer)
        : GameItemModelFactory<IncomeBoostGameItemModel, IPermanentIncomeBoostData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}
