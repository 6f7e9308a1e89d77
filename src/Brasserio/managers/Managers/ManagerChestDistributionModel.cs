using Brasserio.Features.GameItems;
using Brasserio.Features.Managers.Data;
using Brasserio.Services.Device;

namespace Brasserio.Features.Managers;

/// <summary>A chest's manager: a rarity by the drop weights, then one manager of that rarity, each equally likely.</summary>
public sealed class ManagerChestDistributionModel(IManagerRollData roll, IManagersData managers, IRandomNumberService random)
    : IManagerChestDistributionProvider
{
    private static readonly ManagerRarity[] Rarities = Enum.GetValues<ManagerRarity>();

    public IRewardItem[] DrawCards(int drawAmount)
    {
        if (drawAmount <= 0) return [];
        var draws = new IRewardItem[drawAmount];
        for (var i = 0; i < drawAmount; i++) draws[i] = new RewardItem(GameItemType.Manager, (int)DrawManagerId(DrawRarity()), 1);
        return draws;
    }

    // Each step draws over the weight still in play, so every rarity comes up with its share of the sum.
    private ManagerRarity DrawRarity()
    {
        var remaining = roll.GetSumOfWeights();
        foreach (var rarity in Rarities)
        {
            var r = random.Range(0.0, remaining);
            var weight = roll.GetDropWeight(rarity);
            // A weight of 0 is never picked, also when the draw lands exactly on 0.
            if (weight > 0 && r <= weight) return rarity;
            remaining -= weight;
        }
        return ManagerRarity.Junior;
    }

    private ManagerId DrawManagerId(ManagerRarity rarity)
    {
        var ids = managers.GetManagerIdsByRarity(rarity);
        if (ids.Length == 0) throw new InvalidOperationException($"No manager has the rarity {rarity}, which a manager chest drew.");
        return ids[random.Range(0, ids.Length)];
    }
}
