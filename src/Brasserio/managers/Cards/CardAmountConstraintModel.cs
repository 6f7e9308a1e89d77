using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards;

/// <summary>Card copies: any count from 0 until the card levels define their own limits.</summary>
public sealed class CardAmountConstraintModel : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => GameItemType.CollectibleCard;
    public double GetMinAmount(int subType) => 0;
    public double GetMaxAmount(int subType) => double.MaxValue;

    public sealed class Factory : IFactory<IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create() => new CardAmountConstraintModel();
    }
}
