/*
 * Describes the two ways a manager advances, levels and promotions, as observable values: for
 * both, the next step, its cost, its limit and whether it can be taken.
 */
using R3;

namespace Brasserio.Features.Managers;

public interface IManagerUpgradeProvider
{
    ReadOnlyReactiveProperty<int> NextLevel { get; }
    ReadOnlyReactiveProperty<double> LevelCost { get; }
    ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }
    ReadOnlyReactiveProperty<bool> IsLevelUpAffordable { get; }
    ReadOnlyReactiveProperty<bool> IsLevelUpAvailable { get; }
    ReadOnlyReactiveProperty<bool> CanLevelUp { get; }
    ReadOnlyReactiveProperty<int> NextPromotion { get; }
    ReadOnlyReactiveProperty<double> PromotionCost { get; }
    ReadOnlyReactiveProperty<bool> IsMaxPromotion { get; }
    ReadOnlyReactiveProperty<bool> IsPromotionAvailable { get; }
    ReadOnlyReactiveProperty<bool> IsPromotionAffordable { get; }
    ReadOnlyReactiveProperty<bool> CanPromote { get; }

    /// <summary>The share of the current promotion's levels reached, 0 to 1.</summary>
    ReadOnlyReactiveProperty<double> PromotionProgress { get; }
    /// <summary>
    /// Tells which of the two steps TryUpgrade would take: true at the last level of a promotion,
    /// where copies are needed instead of chain coins.
    /// </summary>
    ReadOnlyReactiveProperty<bool> IsNextUpgradePromotion { get; }
    ReadOnlyReactiveProperty<bool> CanAffordUpgrade { get; }
    int MaxPromotion { get; }
    int MaxLevel { get; }
}
