using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

/// <summary>The boxes' pools by stage and the festival's top prize, which gives way to gems once the player owns it all (or the savegame cannot hold it).</summary>
public sealed class EventFestivalRewardsModel(IEventFestivalRewardsData rewards, IEventFestivalRewardVariantsData variants,
    IGameItemCollectionProvider gameItems, IEventFestivalCollectionProvider festivals) : IEventFestivalRewardsProvider
{
    public RewardItem[] GetStageRewardPool(int stage) => rewards.GetRewardItemsForStage(stage);

    public RewardItem[] GetFinalRewardsSafe() => variants.GetRewardItemsForVariant(GetRewardVariantSafe());

    public RewardItem[] GetTutorialRewardItems() => rewards.GetTutorialRewardItems();

    public EventFestivalRewardVariant GetRewardVariantSafe()
    {
        var variant = festivals.MetaModifier.RewardVariant;
        if (variant == EventFestivalRewardVariant.VariantFallback) return variant;
        // A savegame from before an item existed has no record of it: the item cannot be granted, so the gems are offered.
        var items = variants.GetRewardItemsForVariant(variant);
        var grantable = items.All(item => gameItems.Contains(item.GameItemType, item.SubType));
        var ownsAll = grantable && items.All(item => gameItems.Item(item.GameItemType, item.SubType).HasAny.CurrentValue);
        return ownsAll || !grantable ? EventFestivalRewardVariant.VariantFallback : variant;
    }
}
