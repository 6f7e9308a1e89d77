using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Chests.Data;
using Brasserio.Features.GameItems;
using Brasserio.Services.Device;

namespace Brasserio.Features.Chests;

/// <summary>
/// Draws a chest's cards from its distribution row. Random numbers are taken in a fixed order (epic overdraw,
/// unique count, picks and shares, then rare, then common), so a seeded random gives the same chest every time.
/// </summary>
public sealed class ChestDistributionModel(ICardsDistributionData distribution, ICardsData cards, IRandomNumberService random) : IChestDistributionProvider
{
    public IRewardItem[] DrawCards(ChestType chestType)
    {
        var rewards = new List<RewardItem>();
        foreach (var rarity in new[] { CardRarity.Epic, CardRarity.Rare })
        {
            var min = distribution.GetCopiesMin(chestType, rarity);
            var spread = Math.Max(0, distribution.GetCopiesMax(chestType, rarity) - min);
            var overdraw = 0;
            if (spread >= 1 && random.Range(0.0, 1.0) <= distribution.GetOverdrawChance(chestType, rarity))
                overdraw = random.Range(1, spread + 1);
            rewards.AddRange(DrawRarity(chestType, rarity, min + overdraw));
        }
        var commons = distribution.GetTotalCards(chestType) - rewards.Sum(r => (int)r.Amount);
        rewards.AddRange(DrawRarity(chestType, CardRarity.Common, commons));
        return rewards.Where(r => r.Amount > 0).ToArray<IRewardItem>();
    }

    private IEnumerable<RewardItem> DrawRarity(ChestType chestType, CardRarity rarity, int copies)
    {
        if (copies < 1) return [];
        var uniqueMin = distribution.GetUniqueMin(chestType, rarity);
        var unique = random.Range(uniqueMin, distribution.GetUniqueMax(chestType, rarity) + 1);
        var left = cards.GetCardIds(rarity).ToList();
        var picked = new List<CardId>();
        // A row asking for more different cards than the rarity has gets every card of it.
        for (var i = 0; i < unique && left.Count > 0; i++)
        {
            var index = random.Range(0, left.Count);
            picked.Add(left[index]);
            left.RemoveAt(index);
        }
        var least = uniqueMin > 0 ? 1 : 0;
        var remaining = copies;
        var rewards = new List<RewardItem>();
        for (var i = 0; i < picked.Count; i++)
        {
            // A share stays within what is left, so the rarity's cards add up to exactly its copies; a range
            // with nothing in it (two or fewer copies left) asks the random source nothing.
            var upper = remaining - least;
            var share = i == picked.Count - 1 ? remaining : Math.Clamp(upper > least ? random.Range(least, upper) : least, 0, remaining);
            remaining -= share;
            rewards.Add(new RewardItem(GameItemType.CollectibleCard, (int)picked[i], share));
        }
        return rewards;
    }
}
