namespace Brasserio.Features.Customization;

public interface IAvatarCustomizationSkinCollectionProvider
{
    /// <summary>The player's own avatar.</summary>
    IAvatarCustomizationSkinProvider Local { get; }
}
