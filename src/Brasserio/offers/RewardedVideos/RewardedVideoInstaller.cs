using Autofac;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardedVideos.Installation;

/// <summary>
/// The rewarded videos of the game scope: until an ad network is wired in, every placement plays the stand-in
/// countdown video, shown on the scene's panel canvas.
/// </summary>
public sealed class RewardedVideoInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StandInRewardedVideoService>().AsImplementedInterfaces();
        bind.Single<RewardedVideoCollectionModel>().AsImplementedInterfaces();
        bind.Single(c => new RewardedVideoPanelView(c.Resolve<PanelCanvas>()));
        bind.Eager<RewardedVideoPanelController>();
    }
}
