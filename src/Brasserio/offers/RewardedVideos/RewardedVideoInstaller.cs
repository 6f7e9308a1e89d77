using Brasserio.Packages.Disposers;
using R3;
using Brasserio.Services.StartRoutes;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardedVideos.Installation;

/// <summary>The rewarded videos of the game scope: the free flag, every placement's model and the buttons' controllers.</summary>
public sealed class RewardedVideoInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<RewardedVideoFreeFlagModel>().AsImplementedInterfaces();
        bind.Transient<RewardedVideoFreeFlagToggleController>();
        bind.Single<RewardedVideoCollectionModel>().AsImplementedInterfaces();
        bind.Transient<RewardedVideoButtonController>();
        bind.Eager<RewardedVideoFailureNotice>();
        // The local ad player has its advert loaded a moment after the start.
        bind.StartRoute("ad", "An IdleCash advert of the local ad player, as the idle-cash pop-up's button plays it, once one is loaded.", game =>
            game.Resolve<IRewardedVideoService>().State.Where(static state => state == RewardedVideoState.Ready).Take(1)
                .Subscribe(game.Resolve<IRewardedVideoCollectionProvider>()[AdLocation.IdleCash], static (_, video) => video.Show(null)).AddTo(game.Resolve<IDisposer>()));
    }
}
