/*
 * Numbers the groups of avatar items. The values are written out, so reordering the members does
 * not change them.
 */
namespace Brasserio.Features.Customization;

/// <summary>The categories of avatar items.</summary>
public enum AvatarSkinSlotCategory
{
    None = 0,
    Skin = 1,
    Eyes = 2,
    Mouth = 3,
    ShortHairStyles = 4,
    LongHairStyles = 5,
    Eyebrows = 6,
    Clothes = 7,
    Beards = 8,
    Accessories = 9,
    Marks = 10,
    Hats = 11,
    CasualClothes = 12,
    DressesAndBlouses = 13,
    ShirtsAndSuits = 14,
}
