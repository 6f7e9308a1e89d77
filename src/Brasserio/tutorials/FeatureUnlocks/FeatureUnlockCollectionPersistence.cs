using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

/// <summary>
/// The player's unlock flags, one persistence per record. A feature and sub-type stored twice keeps one record,
/// unlocked when either was, and a part the savegame lacks is added locked, so every flag has exactly one owner.
/// </summary>
public sealed class FeatureUnlockCollectionPersistence
    : RecordPersistence<FeatureUnlockCollectionSavegame, FeatureUnlockCollectionPersistence>, IFeatureUnlockCollectionPersistence
{
    public FeatureUnlockCollectionPersistence(FeatureUnlockCollectionSavegame savegame, ILogger logger) : base(savegame)
    {
        savegame.FeatureUnlockSavegames ??= new List<FeatureUnlockSavegame>();
        savegame.FeatureUnlockSavegames.RemoveAll(record => record is null);
        var kept = new Dictionary<(FeatureId, int), FeatureUnlockSavegame>();
        foreach (var record in savegame.FeatureUnlockSavegames.ToList())
        {
            if (kept.TryAdd((record.Feature, record.SubType), record)) continue;
            kept[(record.Feature, record.SubType)].IsUnlocked |= record.IsUnlocked;
            savegame.FeatureUnlockSavegames.Remove(record);
            logger.Warning("The unlock of {0} (sub-type {1}) was stored twice; the records were joined.", record.Feature, record.SubType);
        }
        foreach (var missing in Enum.GetValues<FeatureId>().SelectMany(SavegameFactory.CreateFeatureUnlocks).Where(r => !kept.ContainsKey((r.Feature, r.SubType))))
        {
            savegame.FeatureUnlockSavegames.Add(missing);
            logger.Warning("The savegame held no unlock of {0} (sub-type {1}); it was added locked.", missing.Feature, missing.SubType);
        }
        All = savegame.FeatureUnlockSavegames.Select(record => (IFeatureUnlockPersistence)new FeatureUnlockPersistence(record)).ToList();
    }

    public IReadOnlyList<IFeatureUnlockPersistence> All { get; }
}
