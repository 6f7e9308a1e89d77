/*
 * Joins the manager table with the passive ability table into one ManagerItem per manager at
 * construction. Lookups by id use the dictionary, while the search by rarity walks the list,
 * because a dictionary promises no order. Both hold the same items.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>Which managers exist, their rarity and their abilities.</summary>
public sealed class ManagersImporter : AbstractImporter, IManagersData
{
    private const string Table = nameof(ManagersEntity);
    private readonly Dictionary<ManagerId, ManagerItem> _managers = new(EnumEquality<ManagerId>.Instance);
    private readonly List<ManagerItem> _ordered = new();

    public ManagersImporter(ManagersEntity managers, ManagerPassiveEffectsEntity passiveEffects)
    {
        var passives = Group(passiveEffects.Params, row => (ManagerId)row.ManagerId);
        foreach (var row in managers.Params)
        {
            var id = (ManagerId)row.ManagerId;
            // A manager without a passive ability row throws here, so adding a manager means
            // adding rows to both tables. Passive rows for an id missing from the manager table
            // are ignored.
            var item = new ManagerItem(id, (ManagerRarity)row.ManagerRarity, (ManagerActiveEffect)row.ActiveEffect,
                Get(passives, id, nameof(ManagerPassiveEffectsEntity)).Select(p => (ManagerPassiveEffect)p.PassiveEffect).ToArray());
            AddUnique(_managers, id, item, Table);
            _ordered.Add(item);
        }
    }

    public ManagerRarity GetRarity(ManagerId id) => Get(_managers, id, Table).Rarity;
    public ManagerActiveEffect GetActiveEffect(ManagerId id) => Get(_managers, id, Table).ActiveEffect;
    public ManagerPassiveEffect[] GetPassiveEffects(ManagerId id) => Get(_managers, id, Table).PassiveEffects;
    /// <summary>
    /// Builds a new array on each call, so callers may change it freely.
    /// </summary>
    public ManagerId[] GetManagerIdsByRarity(ManagerRarity rarity) => _ordered.Where(m => m.Rarity == rarity).Select(m => m.Id).ToArray();
}
