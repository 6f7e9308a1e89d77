using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>Whether the player already holds every lasting thing a package gives, from whatever source.</summary>
public static class LastingRewards
{
    /// <summary>False for a package that gives nothing lasting; an item this savegame lacks is not held.</summary>
    public static Observable<bool> AllHeld(IEnumerable<IRewardItem> rewards, IGameItemCollectionProvider items)
    {
        var tracked = rewards.Where(r => !r.GameItemType.IsConsumable())
            .Select(r => items.Contains(r.GameItemType, r.SubType) ? items.Item(r.GameItemType, r.SubType).HasAny : Observable.Return(false))
            .ToArray();
        return tracked.Length == 0 ? Observable.Return(false) : Observable.CombineLatest(tracked).Select(held => held.All(h => h));
    }
}
