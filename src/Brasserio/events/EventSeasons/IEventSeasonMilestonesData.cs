using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventSeasons.Data;

/// <summary>The season ladder: milestones from id 0, each with a free and a premium reward, and the last premium's variants.</summary>
public interface IEventSeasonMilestonesData
{
    /// <summary>The milestone ids in table order.</summary>
    IReadOnlyList<int> Ids { get; }

    IRewardItem GetReward(int id, bool isPremium);

    /// <summary>The variant's reward, or the last milestone's premium reward for a variant the table lacks.</summary>
    IRewardItem GetVariantRewardItem(int rewardVariant);

    bool HasRewardVariant(int rewardVariant);

    /// <summary>0 below id 0; the last milestone's for an id the table lacks, which is logged.</summary>
    int GetRequiredSeasonPoints(int id);

    bool IsLastPremiumReward(int id);
}
