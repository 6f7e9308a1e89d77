/*
 * Creates the player's skin model in automatic mode, hands it to a new controller and builds the
 * first attachments straight away. That explicit call is needed because the model skips the first
 * signal of its own subscription and would otherwise stay unbuilt until an attachment id changes.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Skins;

/// <summary>The player's own skins, following the avatar by themselves; the first ones exist before anything opens.</summary>
public sealed class AvatarCustomizationSkinCollectionModel : IAvatarCustomizationSkinCollectionProvider
{
    public AvatarCustomizationSkinCollectionModel(IAvatarCustomizationProvider avatar,
        IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, AvatarCustomizationSkinModel> skins,
        IFactory<IAvatarCustomizationSkinModifier, IAvatarCustomizationProvider, AvatarCustomizationSkinController> controllers)
    {
        var local = skins.Create(avatar, AvatarAttachmentUpdateMode.Automatic);
        Local = local;
        Controller = controllers.Create(local, avatar);
        local.UpdateAttachments();
    }

    public IAvatarCustomizationSkinModifier Local { get; }

    public AvatarCustomizationSkinController Controller { get; }
}
