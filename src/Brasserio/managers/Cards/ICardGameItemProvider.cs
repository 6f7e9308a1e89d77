using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>One collectible card as a game item: which card, how rare, how far levelled and what it does.</summary>
public interface ICardGameItemProvider : IGameItemProvider
{
    CardId CardId { get; }
    CardRarity Rarity { get; }
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<double> EffectValue { get; }
    ReadOnlyReactiveProperty<double> NextLevelEffectValue { get; }
}
