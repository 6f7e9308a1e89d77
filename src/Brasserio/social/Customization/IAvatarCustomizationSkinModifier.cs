namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationSkinModifier : IDebugAvatarCustomizationSkinModifier, IAvatarCustomizationSkinProvider
{
    /// <summary>Puts each slot's image for the avatar's shown attachments into the skins.</summary>
    void UpdateAttachments();

    /// <summary>Packs the portrait skin's images into one texture.</summary>
    void RepackAvatar();
}
