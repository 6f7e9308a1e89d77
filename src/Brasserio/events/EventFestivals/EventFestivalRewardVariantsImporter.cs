/*
 * Groups the variant table's rows by variant once, when the importer is built, and serves the
 * ready item arrays from a dictionary. Callers get the same array and RewardItem objects at each
 * call, so they must not change them.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

public sealed class EventFestivalRewardVariantsImporter(EventFestivalRewardVariantsEntity variants, IGameItemData gameItems)
    : AbstractImporter, IEventFestivalRewardVariantsData
{
    private readonly Dictionary<EventFestivalRewardVariant, RewardItem[]> _variants = variants.Params.GroupBy(r => (EventFestivalRewardVariant)r.Variant)
        .ToDictionary(g => g.Key, g => g.Select(r => gameItems.CreateRewardItem(r.GameItemId, r.Amount)).ToArray());

    /// <summary>
    /// A variant without rows throws; HasVariant asks without throwing.
    /// </summary>
    public RewardItem[] GetRewardItemsForVariant(EventFestivalRewardVariant variant) => _variants.TryGetValue(variant, out var items)
        ? items
        : throw new KeyNotFoundException($"{nameof(EventFestivalRewardVariantsEntity)} has no items for variant {(int)variant}.");

    public bool HasVariant(EventFestivalRewardVariant variant) => _variants.ContainsKey(variant);
}
