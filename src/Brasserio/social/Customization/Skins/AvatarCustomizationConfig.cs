/*
 * Answers which images a slot shows, by attachment id alone, by attachment and skin id, or by skin
 * and torso id. The constructor indexes the slot entries by type, and the three lookups go through
 * Slot, which finds the entry's config and leaves the choice of image to it. A type without an
 * entry makes the lookup throw.
 */
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Customization.Skins;

/// <summary>The avatar's skeletons, its void images and the images of every customizable slot.</summary>
public sealed class AvatarCustomizationConfig
{
    public const string BaseSkin = AvatarSkeletonData.BaseSkinName;
    public const string DefaultSkin = AvatarSkeletonData.DefaultSkinName;

    private readonly Dictionary<AvatarSkinSlotType, CustomSlotEntry> _slots;

    public AvatarCustomizationConfig(AvatarSkeletonData avatarSkeletonData, AvatarSkeletonData ingameSkeletonData, IReadOnlyList<CustomSlotEntry> customSlots)
    {
        AvatarSkeletonData = avatarSkeletonData;
        IngameSkeletonData = ingameSkeletonData;
        CustomSlots = customSlots;
        // A slot type listed twice makes ToDictionary throw, so afterwards each type has exactly
        // one entry.
        _slots = customSlots.ToDictionary(entry => entry.SlotType);
    }

    /// <summary>The portrait skeleton.</summary>
    public AvatarSkeletonData AvatarSkeletonData { get; }

    public AvatarSkeletonData IngameSkeletonData { get; }

    public AvatarSprite VoidSquarePortrait => AvatarSprite.VoidPortrait;
    public AvatarSprite VoidSquareIngame => AvatarSprite.VoidIngame;

    public IReadOnlyList<CustomSlotEntry> CustomSlots { get; }

    public SpriteSetting GetSpriteSetting(AvatarSkinSlotType type, int attachmentId, ILogger logger) =>
        Slot(type).GetSpriteSetting(attachmentId, logger);

    public SpriteSetting GetSpriteSettingForSkinEquivalent(AvatarSkinSlotType type, int attachmentId, int skinId, ILogger logger) =>
        Slot(type).GetSpriteSettingForSkinEquivalent(attachmentId, skinId, logger);

    /// <summary>
    /// Takes no attachment id, because skin colour and outfit settle the image between them.
    /// </summary>
    public SpriteSetting GetSpriteSettingForSkinAndTorso(AvatarSkinSlotType type, int skinId, int torsoId, ILogger logger) =>
        Slot(type).GetSpriteSettingForSkinAndTorso(skinId, torsoId, logger);

    private DefaultCharacterCustomizationSlotConfig Slot(AvatarSkinSlotType type)
    {
        if (!_slots.TryGetValue(type, out var entry)) throw new ArgumentOutOfRangeException(nameof(type), type, $"No sprite settings found for {type}");
        // Written at each lookup, so one config object must not serve entries of different types.
        entry.Config.SkinSlotType = type;
        return entry.Config;
    }
}
