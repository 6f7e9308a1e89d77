/*
 * Wraps the cooldown records of one restaurant so they can be found by manager. The constructor
 * first mends the record list in place, then builds one persistence per record, filling the
 * dictionary and the list together. Both therefore hold the same objects, in the order of the
 * mended records.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>
/// The current restaurant's cooldowns, one persistence per manager. A document with a manager's record missing or
/// twice is mended here, so every manager finds exactly one cooldown instead of failing the start.
/// </summary>
public sealed class ManagerActiveEffectCollectionPersistence
    : RecordPersistence<ManagerActiveEffectCollectionSavegame, ManagerActiveEffectCollectionPersistence>, IManagerActiveEffectCollectionPersistence
{
    private readonly Dictionary<ManagerId, IManagerActiveEffectPersistence> _byId = new(EnumEquality<ManagerId>.Instance);
    private readonly List<IManagerActiveEffectPersistence> _all = new();

    public ManagerActiveEffectCollectionPersistence(ManagerActiveEffectCollectionSavegame savegame, ILogger logger) : base(savegame)
    {
        savegame.ManagerActiveEffectSavegames ??= new List<ManagerActiveEffectSavegame>();
        // Must run before the loop: a null record would fail there, and a repeated id would make
        // the dictionary's Add throw.
        Repair(savegame.ManagerActiveEffectSavegames, logger);
        foreach (var record in savegame.ManagerActiveEffectSavegames)
        {
            var persistence = new ManagerActiveEffectPersistence(record);
            _byId.Add(record.ManagerId, persistence);
            _all.Add(persistence);
        }
    }

    public IReadOnlyList<IManagerActiveEffectPersistence> All => _all;

    /// <summary>
    /// After the repair each defined ManagerId has a record, so this throws only for a value
    /// outside the enum.
    /// </summary>
    public IManagerActiveEffectPersistence this[ManagerId id] =>
        _byId.TryGetValue(id, out var record) ? record : throw new KeyNotFoundException($"The restaurant holds no cooldown record of manager {id}.");

    private static void Repair(List<ManagerActiveEffectSavegame> records, ILogger logger)
    {
        var seen = new HashSet<ManagerId>(EnumEquality<ManagerId>.Instance);
        records.RemoveAll(record => record is null);
        // Add returns false for an id already seen, so of A, B, A the last is dropped. ToList
        // finishes the pass before records are removed, and leaves seen complete for the search
        // for missing ids below.
        foreach (var duplicate in records.Where(record => !seen.Add(record.ManagerId)).ToList())
        {
            records.Remove(duplicate);
            logger.Warning("The restaurant held the cooldown of manager {0} twice; the second record (ending {1:o}) was dropped.",
                duplicate.ManagerId, duplicate.CooldownDurationSavegame?.EndsAt);
        }
        foreach (var id in Enum.GetValues<ManagerId>().Where(id => !seen.Contains(id)))
        {
            records.Add(new ManagerActiveEffectSavegame { ManagerId = id });
            logger.Warning("The restaurant held no cooldown of manager {0}; it was added with no cooldown.", id);
        }
    }
}
