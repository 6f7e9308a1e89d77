using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Customization;

/// <summary>One owned avatar item.</summary>
public sealed class AvatarCustomizationGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : GameItemModel(logger, persistence, constraints)
{
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<AvatarCustomizationGameItemModel>(logger, constraints, disposer);
}
