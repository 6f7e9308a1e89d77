using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class TimedRewardedVideoPersistence(TimedRewardedVideoSavegame savegame) : RecordPersistence<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence>(savegame), ITimedRewardedVideoPersistence;
