using Brasserio.Features.ActorSkins;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>
/// The player's avatar in its starting look. There is no avatar editor yet, so the look never changes and no rebuild
/// is ever announced.
/// </summary>
public sealed class StandInAvatarCustomizationSkinCollection : IAvatarCustomizationSkinCollectionProvider, IAvatarCustomizationSkinProvider
{
    public IAvatarCustomizationSkinProvider Local => this;

    public (string Front, string Back) Skins { get; } = (ActorSkinCatalogue.DefaultAvatarSkin + "_Front", ActorSkinCatalogue.DefaultAvatarSkin + "_Back");

    public Observable<Unit> OnSkinsUpdated => Observable.Empty<Unit>();
}
