using System.Text.RegularExpressions;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>The local test store's prices of the shipped packages: within a family, a pack that holds more costs more.</summary>
public sealed class IapPriceLadderTests
{
    // The store's price points, $0.99 to $99.99; a free package is priced 0.
    private static readonly int[] Ladder = [0, 99, 199, 299, 399, 499, 699, 999, 1499, 1999, 2499, 2999, 3999, 4999, 7499, 9999];

    // The types where a higher sub-type is more of the same: a later chest, a longer idle time, a larger boost.
    private static readonly GameItemType[] Graded = [GameItemType.CollectibleCardsChest, GameItemType.IdleTime, GameItemType.IncomeBoost];

    [Fact]
    public void A_bigger_pack_of_a_family_costs_more_and_every_price_is_a_step_of_the_ladder()
    {
        var pack = ShippedPack.Value;
        var items = pack.Get<GameItemsEntity>().Params.ToDictionary(i => i.Id);
        var cents = pack.Get<LocalStorePricesEntity>().Params.ToDictionary(p => p.StoreId, p => p.UsdCents);
        var packages = pack.Get<IapPackagesEntity>().Params.Select(p => (Id: (IapId)p.IapId, Price: cents[p.PlayStoreId],
            Rewards: pack.Get<IapItemsEntity>().Params.Where(r => r.IapId == p.IapId)
                .Select(r => (Type: (GameItemType)items[r.GameItemId].GameItemType, items[r.GameItemId].SubType, r.Amount)).ToArray())).ToArray();

        var problems = new List<string>();
        foreach (var package in packages.Where(p => !Ladder.Contains(p.Price)))
            problems.Add($"{package.Id} costs {package.Price} cents, no step of the ladder");
        foreach (var family in packages.GroupBy(p => Regex.Replace(p.Id.ToString(), @"_\d+$", "")))
            foreach (var bigger in family)
                foreach (var smaller in family.Where(s => Holds(bigger.Rewards, s.Rewards) && !Holds(s.Rewards, bigger.Rewards) && bigger.Price <= s.Price))
                    problems.Add($"{bigger.Id} holds more than {smaller.Id} but costs {bigger.Price} cents against {smaller.Price}");

        Assert.Empty(problems);
    }


    // At least as much of every reward the other holds, of the same or a later grade.
    private static bool Holds((GameItemType Type, int SubType, double Amount)[] pack, (GameItemType Type, int SubType, double Amount)[] other) =>
        other.GroupBy(r => (r.Type, Graded.Contains(r.Type) ? 0 : r.SubType)).All(need =>
            pack.Where(r => r.Type == need.Key.Type && (Graded.Contains(r.Type) ? r.SubType >= need.Min(n => n.SubType) : r.SubType == need.Key.Item2))
                .Sum(r => r.Amount) >= need.Sum(n => n.Amount));

}
