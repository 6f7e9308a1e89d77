using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>The unopened mystery boxes of one kind.</summary>
public sealed class MysteryBoxGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : GameItemModel(logger, persistence, constraints)
{
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<MysteryBoxGameItemModel>(logger, constraints, disposer);
}
