using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RewardedVideos.Persistence;

public interface IRewardedVideoPersistence : IRecordPersistence<RewardedVideoSavegame>;
