using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals.Config;

/// <summary>The looks of one prize type, by sub-type; <paramref name="AnySubType"/> draws a sub-type without a look of its own.</summary>
public sealed record EventFestivalRewardSetting(GameItemType Type, IReadOnlyDictionary<int, EventFestivalPrizeGlyph> SubTypes,
    EventFestivalPrizeGlyph? AnySubType = null)
{
    public static EventFestivalRewardSetting Single(GameItemType type, EventFestivalPrizeGlyph glyph) =>
        new(type, new Dictionary<int, EventFestivalPrizeGlyph> { [0] = glyph });

    public EventFestivalPrizeGlyph Get(int subType) => SubTypes.TryGetValue(subType, out var glyph) ? glyph
        : AnySubType ?? throw new KeyNotFoundException($"No setting found for type: {Type}, sub-type: {subType}");
}
