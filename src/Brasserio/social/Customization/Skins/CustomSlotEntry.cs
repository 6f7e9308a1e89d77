/*
 * Ties a slot type to its image configuration and a label; the shorter constructor takes the label
 * from the slot type's name.
 */
namespace Brasserio.Features.Customization.Skins;

/// <summary>One customizable slot of the avatar's configuration.</summary>
public sealed record CustomSlotEntry(AvatarSkinSlotType SlotType, DefaultCharacterCustomizationSlotConfig Config, string DisplayName)
{
    public CustomSlotEntry(AvatarSkinSlotType slotType, DefaultCharacterCustomizationSlotConfig config) : this(slotType, config, slotType.ToString()) { }
}
