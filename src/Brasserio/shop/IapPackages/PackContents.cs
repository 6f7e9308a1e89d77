using Brasserio.Features.GameItems;

namespace Brasserio.Features.IapPackages;

/// <summary>
/// What a pack gives, read from the rewards its purchase grants: all its gems together, and every other reward in the
/// pack's order. A card that shows both cannot leave out a reward the purchase gives.
/// </summary>
public sealed record PackContents(double Gems, IReadOnlyList<IRewardItem> Others)
{
    public static PackContents Of(IEnumerable<IRewardItem> rewards)
    {
        var gems = 0d;
        var others = new List<IRewardItem>();
        foreach (var reward in rewards)
        {
            if (reward.GameItemType == GameItemType.Gems) gems += reward.Amount;
            else others.Add(reward);
        }
        return new PackContents(gems, others);
    }
}
