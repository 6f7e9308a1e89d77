using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cards;

/// <summary>Card copies: from none up to what the card's maximum level needs; more are cut off when granted.</summary>
public sealed class CardAmountConstraintModel(ICardsData data) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => GameItemType.CollectibleCard;
    public double GetMinAmount(int subType) => 0;

    public double GetMaxAmount(int subType)
    {
        var card = (CardId)subType;
        return data.GetCostAtLevel(card, data.GetMaxLevel(card));
    }

    public sealed class Factory(ICardsData data) : IFactory<IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create() => new CardAmountConstraintModel(data);
    }
}
