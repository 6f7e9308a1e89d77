using Brasserio.Features.Customization;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Friends.Installation;

/// <summary>The friends of the game scope: the friend slots and profiles; their boosts, the Friends tab, ratings, visits, profiles and leaderboard install themselves right after.</summary>
public sealed class FriendsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<PlayerProfileModel, PlayerProfileModel>();
        bind.Factory<FriendModel, FriendModel>();
        // Friends' skins are handed out by their interface, which the profiles hold.
        bind.Single<IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier>>(c =>
            new SkinFactory(c.Resolve<IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, Customization.Skins.AvatarCustomizationSkinModel>>()));
        bind.Eager<PlayerProfileModelFactory>().As<IPlayerProfileModelFactory>();
        bind.Eager<FriendCollectionModel>().As<IFriendCollectionProvider>();
    }

    private sealed class SkinFactory(IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, Customization.Skins.AvatarCustomizationSkinModel> skins)
        : IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier>
    {
        public IAvatarCustomizationSkinModifier Create(IAvatarCustomizationProvider avatar, AvatarAttachmentUpdateMode mode) => skins.Create(avatar, mode);
    }
}
