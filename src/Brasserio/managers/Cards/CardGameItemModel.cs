using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Cards;

/// <summary>The owned copies of one collectible card.</summary>
public sealed class CardGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : GameItemModel(logger, persistence, constraints)
{
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<CardGameItemModel>(logger, constraints, disposer);
}
