using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class RewardedVideoPersistence(RewardedVideoSavegame savegame) : RecordPersistence<RewardedVideoSavegame, RewardedVideoPersistence>(savegame), IRewardedVideoPersistence;
