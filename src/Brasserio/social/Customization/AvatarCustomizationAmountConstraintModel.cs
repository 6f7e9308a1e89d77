using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization;

/// <summary>An avatar item is owned or not.</summary>
public sealed class AvatarCustomizationAmountConstraintModel : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => GameItemType.AvatarCustomization;
    public double GetMinAmount(int subType) => 0;
    public double GetMaxAmount(int subType) => 1;

    public sealed class Factory : IFactory<IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create() => new AvatarCustomizationAmountConstraintModel();
    }
}
