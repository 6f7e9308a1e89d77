using Brasserio.Features.Friends;
using Brasserio.Features.Panels;
using Brasserio.Features.PlayerProfiles.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PlayerProfiles.Installation;

/// <summary>The profile chosen to look at, a random player's visit and the profile panel.</summary>
public sealed class PlayerProfilesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<PlayerProfileSelectionModel>().As<IPlayerProfileSelectionModifier>().As<IPlayerProfileSelectionProvider>();
        bind.Eager<VisitRandomPlayerModel>().As<IVisitRandomPlayerProvider>();
        bind.Single(c => new PlayerProfilePanelView(c.Resolve<PanelCanvas>(), c.Resolve<Customization.Skins.AvatarCustomizationConfig>().AvatarSkeletonData,
            c.Resolve<ActorSkins.IActorSkinConfig>().SkeletonData, c.Resolve<Stars.Views.StarsConfig>(), c.Resolve<PlayerRatingConfig>(), c.Resolve<R3.FrameProvider>()));
        bind.Eager<PlayerProfilePanelController>();
    }
}
