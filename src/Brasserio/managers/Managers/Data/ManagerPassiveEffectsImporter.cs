/*
 * Keeps two views of the same rows for each manager: the list of passive abilities in table order,
 * and a map from ability to the promotion that unlocks it. Both are filled together in the
 * constructor, so they cover the same managers and abilities. Looking up a manager without rows
 * throws.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>Each manager's passive abilities and the promotion that unlocks each.</summary>
public sealed class ManagerPassiveEffectsImporter : AbstractImporter, IManagerPassiveEffectsData
{
    private const string Table = nameof(ManagerPassiveEffectsEntity);
    private readonly Dictionary<ManagerId, ManagerPassiveEffect[]> _effects = new(EnumEquality<ManagerId>.Instance);
    private readonly Dictionary<ManagerId, Dictionary<ManagerPassiveEffect, int>> _promotions = new(EnumEquality<ManagerId>.Instance);

    public ManagerPassiveEffectsImporter(ManagerPassiveEffectsEntity passiveEffects)
    {
        foreach (var (id, rows) in Group(passiveEffects.Params, row => (ManagerId)row.ManagerId))
        {
            _effects[id] = rows.Select(row => (ManagerPassiveEffect)row.PassiveEffect).ToArray();
            var promotions = new Dictionary<ManagerPassiveEffect, int>(EnumEquality<ManagerPassiveEffect>.Instance);
            // The same ability listed twice for one manager stops construction, since it would
            // have two unlocking promotions.
            foreach (var row in rows) AddUnique(promotions, (ManagerPassiveEffect)row.PassiveEffect, row.Promotion, $"{Table} of {id}");
            _promotions[id] = promotions;
        }
    }

    public int GetPromotion(ManagerId id, ManagerPassiveEffect effect) => Get(Get(_promotions, id, Table), effect, $"{Table} of {id}");
    /// <summary>
    /// Returns the stored array itself, so a caller that changes it changes the result for later
    /// callers.
    /// </summary>
    public ManagerPassiveEffect[] GetPassiveEffects(ManagerId id) => Get(_effects, id, Table);
}
