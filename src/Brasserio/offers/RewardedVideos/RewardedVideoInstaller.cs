using Autofac;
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
    }
}
