using Brasserio.Packages.Logging;

namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>
/// The tutorials' records of the savegame, one persistence per tutorial. A tutorial the savegame lacks is added
/// not started, and one stored twice keeps the furthest of its records; both are logged, so no start fails on them.
/// </summary>
public sealed class TutorialCollectionPersistence : ITutorialCollectionPersistence
{
    private readonly Dictionary<TutorialId, TutorialPersistence> _persistence = new(EnumEquality<TutorialId>.Instance);

    public TutorialCollectionPersistence(TutorialCollectionSavegame savegame, TutorialPersistence.Factory factory, ILogger logger)
    {
        savegame.TutorialSavegames ??= new List<TutorialSavegame>();
        savegame.TutorialSavegames.RemoveAll(record => record is null);
        var kept = new Dictionary<TutorialId, TutorialSavegame>(EnumEquality<TutorialId>.Instance);
        foreach (var record in savegame.TutorialSavegames.ToList())
        {
            if (kept.TryAdd(record.TutorialId, record)) continue;
            var first = kept[record.TutorialId];
            if (IsFurther(record, first))
            {
                first.State = record.State;
                first.CurrentStepIndex = record.CurrentStepIndex;
            }
            savegame.TutorialSavegames.Remove(record);
            logger.Warning("The tutorial {0} was stored twice; the records were joined at {1}, step {2}.", record.TutorialId, first.State,
                first.CurrentStepIndex);
        }
        foreach (var id in Enum.GetValues<TutorialId>().Where(id => !kept.ContainsKey(id)))
        {
            var record = new TutorialSavegame { TutorialId = id };
            savegame.TutorialSavegames.Add(record);
            kept.Add(id, record);
            logger.Warning("The savegame held no record of the tutorial {0}; it was added as not started.", id);
        }
        foreach (var record in savegame.TutorialSavegames) _persistence.Add(record.TutorialId, factory.Create(record));
    }

    public ITutorialPersistence this[TutorialId id] => _persistence[id];

    // Done beats running beats not started; a completion beats a skip, since only it hands out the tutorial's unlocks.
    private static bool IsFurther(TutorialSavegame candidate, TutorialSavegame kept) =>
        (Rank(candidate.State), candidate.CurrentStepIndex).CompareTo((Rank(kept.State), kept.CurrentStepIndex)) > 0;

    private static int Rank(TutorialState state) => state switch
    {
        TutorialState.Completed => 3,
        TutorialState.Skipped => 2,
        TutorialState.Running => 1,
        _ => 0,
    };
}
