using Brasserio.Features.GameItems;

namespace Brasserio.Features.SurpriseGifts.Data;

public interface ISurpriseGiftRewardsData
{
    /// <summary>The step's gift, fresh items on every call.</summary>
    IRewardItem[] GetRewardItems(int step);
}
