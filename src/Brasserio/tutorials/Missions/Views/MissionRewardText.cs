using Brasserio.Services.Localization;

namespace Brasserio.Features.Missions;

/// <summary>What a mission pays, as its row and its pop-up write it: the reward, and the season points while a season gives any.</summary>
public static class MissionRewardText
{
    public static string Of(IObjectiveProvider mission, int seasonPoints) => seasonPoints < 1
        ? LocalizationService.LabeledRewardItemAmount(mission.RewardItem)
        : LocalizationService.MissionsRewardsWithSeasonPoints(mission.RewardItem, seasonPoints);
}
