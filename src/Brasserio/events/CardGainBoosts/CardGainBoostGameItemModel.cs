/*
 * Takes the boost's type from the stored item record and looks up its factor once, in the
 * constructor. From then on only CurrentFactor changes, switching between that factor and 1 as
 * EffectiveHasAny changes.
 */
using Brasserio.Features.CardGainBoosts.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.CardGainBoosts;

/// <summary>An event's card-gain boost: while held, card rewards of the event's milestones grow by its factor.</summary>
public sealed class CardGainBoostGameItemModel : GameItemModel, ICardGainBoostGameItemModifier
{
    public CardGainBoostGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints, ICardGainBoostData data)
        : base(logger, persistence, constraints)
    {
        // The cast accepts any number; an unknown sub-type only fails at the factor lookup, which
        // throws when the table has no row for it.
        BoostType = (CardGainBoostType)persistence.SubType;
        Factor = data.GetFactor(BoostType);
        // Set last because the selector reads Factor. With a factor of 1.5 it gives 1.5 while held
        // and 1 otherwise, so multiplying by it is harmless without the boost.
        CurrentFactor = EffectiveHasAny.Select(this, static (has, model) => has ? model.Factor : 1d).ToReadOnlyReactiveProperty(1d).AddTo(Disposer);
    }

    public double Factor { get; }
    public CardGainBoostType BoostType { get; }
    public ReadOnlyReactiveProperty<double> CurrentFactor { get; }

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, ICardGainBoostData data, IDisposer disposer)
        : GameItemModelFactory<CardGainBoostGameItemModel, ICardGainBoostData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}
