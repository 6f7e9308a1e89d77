using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

public sealed class FeatureUnlockPersistence(FeatureUnlockSavegame savegame) : RecordPersistence<FeatureUnlockSavegame, FeatureUnlockPersistence>(savegame), IFeatureUnlockPersistence;
