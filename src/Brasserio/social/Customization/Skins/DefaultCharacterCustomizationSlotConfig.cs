/*
 * Turns attachment, skin and torso ids into images by using each id as a position in a list. The
 * public lookups share one bounds-checked helper: a hit returns at once, while a miss logs a
 * warning and retries at position 0, throwing if that is missing too. A skin id outside an
 * attachment's own list is milder: it takes the first image without a log line. SkinSlotType
 * changes no result, only the wording of warnings and exceptions.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Customization.Skins;

/// <summary>
/// The images of one customizable slot, by attachment id (or skin id for the slots that follow the skin and the outfit).
/// A missing id falls back to id 0, saying so in the log.
/// </summary>
public sealed class DefaultCharacterCustomizationSlotConfig(
    IReadOnlyList<SpriteSetting> spriteSettings,
    IReadOnlyList<SkinSpriteSetting>? skinSpriteSettings = null,
    IReadOnlyList<TorsoVisibilitySetting>? torsoVisibilitySettings = null)
{
    public const int DefaultAttachmentId = 0;

    public IReadOnlyList<SpriteSetting> SpriteSettings { get; } = spriteSettings;
    /// <summary>
    /// An omitted list becomes an empty one, so a lookup in it misses and takes the fallback path
    /// instead of meeting null.
    /// </summary>
    public IReadOnlyList<SkinSpriteSetting> SkinSpriteSettings { get; } = skinSpriteSettings ?? [];
    public IReadOnlyList<TorsoVisibilitySetting> TorsoVisibilitySettings { get; } = torsoVisibilitySettings ?? [];

    /// <summary>The slot this configuration answers for now, for the log's lines.</summary>
    public AvatarSkinSlotType SkinSlotType { get; set; }

    public SpriteSetting GetSpriteSetting(int attachmentId, ILogger logger)
    {
        if (TryGet(SpriteSettings, attachmentId, out var setting)) return setting;
        logger.Warning("No sprite setting found for {0} and attachment id: {1}, attempting to use default fallback instead", SkinSlotType, attachmentId);
        return TryGet(SpriteSettings, DefaultAttachmentId, out setting) ? setting
            : throw new ArgumentOutOfRangeException(nameof(attachmentId), attachmentId, $"No default fallback setup for {SkinSlotType} and attachment id: {attachmentId}");
    }

    /// <summary>
    /// Works in two steps: the attachment id picks a row, then the skin id picks the image in that
    /// row. With 17 rows, attachment 20 warns and uses row 0, still with the skin id asked for.
    /// </summary>
    public SpriteSetting GetSpriteSettingForSkinEquivalent(int attachmentId, int skinId, ILogger logger)
    {
        if (TryGet(SkinSpriteSettings, attachmentId, out var skinSetting)) return BySkin(skinSetting, skinId, attachmentId);
        logger.Warning("No skin sprite setting found for {0} and attachment id: {1}, attempting to use default fallback instead", SkinSlotType, attachmentId);
        return TryGet(SkinSpriteSettings, DefaultAttachmentId, out skinSetting) ? BySkin(skinSetting, skinId, attachmentId)
            : throw new ArgumentOutOfRangeException(nameof(attachmentId), attachmentId, $"No skin default fallback setup for {SkinSlotType} and attachment id: {attachmentId}");
    }

    /// <summary>
    /// Here the skin id, not an attachment id, is the position in SpriteSettings, and the torso id
    /// only decides visibility.
    /// </summary>
    public SpriteSetting GetSpriteSettingForSkinAndTorso(int skinId, int torsoId, ILogger logger)
    {
        // Both ids must be found for the visibility flag to count. A hidden slot gives Empty
        // rather than null, so callers need no null check.
        if (TryGet(SpriteSettings, skinId, out var setting) && TryGet(TorsoVisibilitySettings, torsoId, out var torso))
            return torso.IsVisible ? setting : SpriteSetting.Empty;
        logger.Warning("No setting found for skin id: {0} and torso id: {1}", skinId, torsoId);
        return TryGet(SpriteSettings, DefaultAttachmentId, out setting) ? setting
            : throw new ArgumentOutOfRangeException(nameof(skinId), skinId, $"No default fallback setup for {SkinSlotType} and attachment id: {skinId}");
    }

    // Outside the skin's list the first colour stands in: a skin added later still shows its eyes.
    private SpriteSetting BySkin(SkinSpriteSetting setting, int skinId, int attachmentId) =>
        TryGet(setting.SpriteSettings, skinId, out var bySkin) ? bySkin
        : setting.SpriteSettings.Count > 0 ? setting.SpriteSettings[0]
        : throw new ArgumentOutOfRangeException(nameof(attachmentId), attachmentId, $"No skin default fallback setup for {SkinSlotType} and attachment id: {attachmentId}");

    /// <summary>
    /// Negative ids and ids equal to Count are misses: with 3 entries only 0 to 2 are found.
    /// </summary>
    private static bool TryGet<T>(IReadOnlyList<T> list, int index, [NotNullWhen(true)] out T? value) where T : class
    {
        var found = index >= 0 && index < list.Count;
        value = found ? list[index] : null;
        return found;
    }
}
