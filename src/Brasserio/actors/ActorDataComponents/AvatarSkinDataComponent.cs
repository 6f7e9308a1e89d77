/*
 * Shows the avatar's front and back skin from the customization provider as a list of one pair,
 * with no random draw. The pair is read in the constructor and again at each RerollSkin, so a
 * later customization reaches Skins with the next reroll.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Customization;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>The player's avatar wears its own look, one person and no car.</summary>
public sealed class AvatarSkinDataComponent : AbstractActorDataComponent, ISkinDataComponent
{
    private readonly IAvatarCustomizationSkinProvider _avatarCustomizationSkinProvider;

    public AvatarSkinDataComponent(IAvatarCustomizationSkinProvider avatarCustomizationSkinProvider)
    {
        _avatarCustomizationSkinProvider = avatarCustomizationSkinProvider;
        RerollSkin();
    }

    public IReadOnlyList<(string Front, string Back)> Skins { get; private set; } = [];
    public string BaseVehicleSkin => string.Empty;
    public VehicleSkin VehicleSkin => default;

    public void RerollSkin() => Skins = [_avatarCustomizationSkinProvider.Skins];
}
