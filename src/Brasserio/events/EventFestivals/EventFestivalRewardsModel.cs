using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

/// <summary>The boxes' pools by stage and the festival's top prize, which gives way to gems once the player owns it all.</summary>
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
        var ownsAll = variants.GetRewardItemsForVariant(variant).All(item => gameItems.Item(item.GameItemType, item.SubType).HasAny.CurrentValue);
        return ownsAll ? EventFestivalRewardVariant.VariantFallback : variant;
    }
}
