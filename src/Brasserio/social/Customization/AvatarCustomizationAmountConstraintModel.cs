/*
 * Bounds an avatar item's amount: at most 1, and at least 1 when its cost is zero or less.
 */
using Brasserio.Features.Customization.Data;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization;

/// <summary>An avatar item is owned or not; a free one is always owned.</summary>
public sealed class AvatarCustomizationAmountConstraintModel(IAvatarCustomizationData data) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => GameItemType.AvatarCustomization;
    /// <summary>
    /// The sub type is the item's id. A cost of 0 gives the range 1 to 1, a cost of 50 gives 0 to
    /// 1.
    /// </summary>
    public double GetMinAmount(int subType) => data.GetCost(subType) <= 0 ? 1 : 0;
    public double GetMaxAmount(int subType) => 1;

    public sealed class Factory(IAvatarCustomizationData data) : IFactory<IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create() => new AvatarCustomizationAmountConstraintModel(data);
    }
}
