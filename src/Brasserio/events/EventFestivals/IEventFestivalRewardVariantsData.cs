using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals.Data;

public interface IEventFestivalRewardVariantsData
{
    /// <summary>The top prize's items of the variant; a variant without rows is a missing key.</summary>
    RewardItem[] GetRewardItemsForVariant(EventFestivalRewardVariant variant);

    bool HasVariant(EventFestivalRewardVariant variant);
}
