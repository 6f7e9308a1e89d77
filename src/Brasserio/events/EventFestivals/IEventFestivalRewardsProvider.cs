using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalRewardsProvider
{
    /// <summary>The stage's prizes; the same array at every call.</summary>
    RewardItem[] GetStageRewardPool(int stage);

    /// <summary>The items of the top prize <see cref="GetRewardVariantSafe"/> chooses now.</summary>
    RewardItem[] GetFinalRewardsSafe();

    /// <summary>Four new gem prizes at every call: the first run's boxes.</summary>
    RewardItem[] GetTutorialRewardItems();

    /// <summary>The current festival's variant, or the fallback when the player owns every item of it already.</summary>
    EventFestivalRewardVariant GetRewardVariantSafe();
}
