using Brasserio.Features.Boosts;
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>One collectible card as a game item: which card, how rare, how far levelled and what it does; its factor is its effect value.</summary>
public interface ICardGameItemProvider : IGameItemProvider, IBoostFactorProvider
{
    CardId CardId { get; }
    CardRarity Rarity { get; }
    CardEffectType Effect { get; }
    int MaxLevel { get; }
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }

    /// <summary>Copies above the current level's cumulative cost.</summary>
    ReadOnlyReactiveProperty<int> RelativeAmount { get; }

    /// <summary>Copies between the current and the next level; 0 at the maximum.</summary>
    ReadOnlyReactiveProperty<int> NextLevelCost { get; }

    ReadOnlyReactiveProperty<double> EffectValue { get; }
    ReadOnlyReactiveProperty<double> NextLevelEffectValue { get; }
    int GetLevelAtAmount(int amount);
    int GetCostAtLevel(int level);
    double GetEffectValueAtLevel(int level);
}
