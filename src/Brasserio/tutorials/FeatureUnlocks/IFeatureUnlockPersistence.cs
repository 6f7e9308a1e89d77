using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

public interface IFeatureUnlockPersistence : IRecordPersistence<FeatureUnlockSavegame>;
