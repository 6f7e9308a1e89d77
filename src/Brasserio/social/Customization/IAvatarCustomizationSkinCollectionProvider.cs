namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationSkinCollectionProvider
{
    /// <summary>The player's own avatar's skins.</summary>
    IAvatarCustomizationSkinModifier Local { get; }
}
