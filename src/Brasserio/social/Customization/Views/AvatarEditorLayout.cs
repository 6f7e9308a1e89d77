/*
 * Holds the editor's tabs, blocks and tiles as one fixed table, built when the class is first
 * used. Category and Range expand a slot and a span of ids into one tile per id. Spans start at 1
 * or later: id 0 has no tile, being what a slot returns to when its worn item is tapped again.
 */
using static Brasserio.Features.Customization.AvatarSkinSlotType;

namespace Brasserio.Features.Customization.Views;

/// <summary>Where the editor shows each avatar item: every tile is an item of the item table.</summary>
public static class AvatarEditorLayout
{
    /// <summary>
    /// Hair and Torso are each split over three blocks with spans that neither overlap nor leave
    /// gaps, such as 1-8, 9-12 and 13-16. Those blocks write to the same slot, so picking a hat
    /// replaces the hairstyle.
    /// </summary>
    public static readonly IReadOnlyList<AvatarEditorTab> Default =
    [
        new(AvatarSkinCategoryTabType.DNA,
        [
            Category(AvatarSkinSlotCategory.Skin, Face, 1, 16),
            Category(AvatarSkinSlotCategory.Eyes, Eyes, 1, 16),
            Category(AvatarSkinSlotCategory.Mouth, Mouth, 1, 16),
            Category(AvatarSkinSlotCategory.Eyebrows, Eyebrows, 1, 16),
        ]),
        new(AvatarSkinCategoryTabType.Hair,
        [
            Category(AvatarSkinSlotCategory.ShortHairStyles, Hair, 1, 8),
            Category(AvatarSkinSlotCategory.LongHairStyles, Hair, 9, 12),
            Category(AvatarSkinSlotCategory.Hats, Hair, 13, 16),
            Category(AvatarSkinSlotCategory.Beards, Beard, 1, 16),
        ]),
        new(AvatarSkinCategoryTabType.Clothes,
        [
            Category(AvatarSkinSlotCategory.CasualClothes, Torso, 1, 6),
            Category(AvatarSkinSlotCategory.DressesAndBlouses, Torso, 7, 11),
            Category(AvatarSkinSlotCategory.ShirtsAndSuits, Torso, 12, 16),
        ]),
        new(AvatarSkinCategoryTabType.Other,
        [
            new(AvatarSkinSlotCategory.Accessories, [.. Range(Glasses, 1, 15), .. Range(Earrings, 1, 16), .. Range(Necklace, 1, 15), .. Range(Mask, 1, 15)]),
        ]),
    ];

    /// <summary>
    /// Serves blocks with a single slot; Accessories mixes four slots and joins its ranges
    /// directly.
    /// </summary>
    private static AvatarEditorCategory Category(AvatarSkinSlotCategory category, AvatarSkinSlotType slot, int first, int last) => new(category, Range(slot, first, last));

    /// <summary>
    /// Both ends are included: 9 to 12 gives a count of 4 and the ids 9, 10, 11 and 12.
    /// </summary>
    private static List<(AvatarSkinSlotType, int)> Range(AvatarSkinSlotType slot, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(id => (slot, id)).ToList();
}
