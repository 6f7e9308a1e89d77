/*
 * Repairs the savegame's milestone list in place, then wraps each remaining record in a
 * persistence that writes its flag back to that same record. The order matters: null entries go
 * first, then duplicates are joined, then missing milestones are added, and only then are the
 * wrappers built. A wrapper copies the flag when it is made, so a record changed afterwards would
 * not show in it.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

/// <summary>
/// The player's first-time milestones, one persistence per record. A milestone stored twice keeps one record, sent
/// when either was, and one the savegame lacks is added unsent; both are logged, so no game scope fails on them.
/// </summary>
public sealed class FirstTimeProgressionCollectionPersistence
    : RecordPersistence<FirstTimeProgressionCollectionSavegame, FirstTimeProgressionCollectionPersistence>, IFirstTimeProgressionCollectionPersistence
{
    private readonly Dictionary<FirstTimeProgressionEvent, IFirstTimeProgressionPersistence> _byKey = new(EnumEquality<FirstTimeProgressionEvent>.Instance);

    public FirstTimeProgressionCollectionPersistence(FirstTimeProgressionCollectionSavegame savegame, ILogger logger) : base(savegame)
    {
        // A null list is replaced on the savegame itself, so records added below belong to it.
        savegame.ProgressionSavegames ??= new List<FirstTimeProgressionSavegame>();
        savegame.ProgressionSavegames.RemoveAll(record => record is null);
        var kept = new Dictionary<FirstTimeProgressionEvent, FirstTimeProgressionSavegame>(EnumEquality<FirstTimeProgressionEvent>.Instance);
        // Loops over a copy because the body removes from the list.
        foreach (var record in savegame.ProgressionSavegames.ToList())
        {
            if (kept.TryAdd(record.Key, record)) continue;
            // Either flag wins: false joined with true leaves the kept record true, so a milestone
            // already reported is not reported again.
            kept[record.Key].HasEventSent |= record.HasEventSent;
            // The record class defines no equality, so this removes this very instance and not the
            // kept one.
            savegame.ProgressionSavegames.Remove(record);
            logger.Warning("The first-time milestone {0} was stored twice; the records were joined.", record.Key);
        }
        foreach (var key in Enum.GetValues<FirstTimeProgressionEvent>().Where(key => !kept.ContainsKey(key)))
        {
            savegame.ProgressionSavegames.Add(new FirstTimeProgressionSavegame { Key = key });
            logger.Warning("The savegame held no record of the first-time milestone {0}; it was added as not sent.", key);
        }
        // Add would throw on a repeated key, which the joining above rules out. A stored key that
        // matches no enum member is kept and wrapped too.
        foreach (var record in savegame.ProgressionSavegames) _byKey.Add(record.Key, new FirstTimeProgressionPersistence(record));
        All = _byKey.Values.ToArray();
    }

    public IReadOnlyList<IFirstTimeProgressionPersistence> All { get; }

    public IFirstTimeProgressionPersistence this[FirstTimeProgressionEvent key] => _byKey.TryGetValue(key, out var persistence)
        ? persistence
        : throw new KeyNotFoundException($"The savegame holds no first-time milestone {key} ({(int)key}).");
}
