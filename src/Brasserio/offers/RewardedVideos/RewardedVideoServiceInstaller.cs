using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Ui;

namespace Brasserio.Services.RewardedVideos;

/// <summary>
/// The rewarded videos of the game-root scope, over the desktop's local ad player: with an outcome given, every advert
/// ends that way by itself; otherwise it shows on screen (with the developer's buttons in a development build).
/// </summary>
public sealed class RewardedVideoServiceInstaller(LocalAdOutcome? adOutcome = null, bool isDebug = false) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IMaxMediationConfig>(c => MaxMediationConfig.Local(c.Resolve<IApplicationPlatformService>()));
        bind.Single<LocalAdPlayer.LocalAdPlayer>().As<IMaxSdk>().AsSelf();
        if (adOutcome is { } outcome)
            bind.Eager(c => new LocalAdOutcomeAnswerer(c.Resolve<LocalAdPlayer.LocalAdPlayer>(), outcome, c.Resolve<IDispatcher>()));
        else
        {
            bind.Single(c => new LocalAdPanelView(c.Resolve<GameUi>(), isDebug));
            bind.Eager<LocalAdPanelController>();
        }
        bind.Single<MaxAdNetwork>().AsImplementedInterfaces();
        bind.Eager<RewardedVideoService>().AsImplementedInterfaces().AsSelf();
    }
}
