/*
 * Turns two flat lists into lookups, each built when first asked for and kept afterwards, so later
 * changes to the lists go unseen. A missing setting throws instead of falling back to a default
 * look.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The glow of each game item type and the picture of each type and sub-type; the maps are built on first use.</summary>
public abstract class AbstractPackageFeedbackConfig(IReadOnlyList<GameItemFeedbackGlowSetting> glows, IReadOnlyList<GameItemFeedbackImageSetting> images)
{
    private Dictionary<GameItemType, GameItemFeedbackGlowSetting>? _glowCache;
    private Dictionary<GameItemType, Dictionary<int, GameItemFeedbackImageSetting>>? _imageCache;

    public IFeedbackGlowSetting GetGlowSetting(GameItemType type)
    {
        // Two glows for one type make ToDictionary throw here, at the first lookup and not at
        // construction.
        _glowCache ??= glows.ToDictionary(g => g.GameItemType);
        return _glowCache.TryGetValue(type, out var glow) ? glow : throw new NullReferenceException($"No setting defined for GameItemType {type}");
    }

    public IFeedbackImageSetting GetImageSetting(GameItemType type, int subType)
    {
        // Grouped by type, then by sub-type, so a type may have many pictures but each pair only
        // one; a repeated pair throws.
        _imageCache ??= images.GroupBy(i => i.GameItemType).ToDictionary(g => g.Key, g => g.ToDictionary(i => i.SubType));
        if (!_imageCache.TryGetValue(type, out var bySubType)) throw new NullReferenceException($"No setting defined for GameItemType {type}");
        // A known type with an unknown sub-type throws a different exception from an unknown type,
        // which tells the two gaps apart.
        return bySubType.TryGetValue(subType, out var image) ? image : throw new KeyNotFoundException($"No picture of {type} with the sub-type {subType}.");
    }
}
