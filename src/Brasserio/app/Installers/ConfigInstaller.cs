using Brasserio.Features.RecurringRewards.Config;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.RevealAnimations;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.Social;
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Features.DecorativeCars;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Features.Restaurants;
using Brasserio.Features.IngameNotifications;
using Brasserio.Features.Milestones;
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.StaticData;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Services.Authentication;
using Brasserio.Services.PushNotifications;

namespace Brasserio.Services.Installers;

/// <summary>
/// The designer configurations, bound in the project scope before anything reads them. Those that differ by backend
/// come all from the one <see cref="BackendEnvironment"/> chosen here: production builds (and builds a developer
/// forced to production) take the production ones, every other build the development ones.
/// </summary>
public sealed class ConfigInstaller : IInstaller
{
    private readonly BackendConfiguration _backend;
    private readonly IReadOnlyList<EnvironmentConfig> _environmentConfigs;
    private readonly string _cheatSavegamesFolder;

    /// <param name="cheatSavegamesFolder">Where the prepared savegames lie; data/cheats beside the game when null.</param>
    public ConfigInstaller(BackendConfiguration backend, IReadOnlyList<EnvironmentConfig>? environmentConfigs = null, string? cheatSavegamesFolder = null)
    {
        _backend = backend;
        _environmentConfigs = environmentConfigs ?? [];
        _cheatSavegamesFolder = cheatSavegamesFolder ?? Path.Combine(StaticDataLoader.DefaultRoot, CheatSavegamesFolderName);
    }

    public const string CheatSavegamesFolderName = "cheats";

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => BackendEnvironment.Of(_backend, c.ResolveOptional<ICheatBackendInfoUpdater>()?.ForceProduction == true));
        foreach (var config in _environmentConfigs)
        {
            var chosen = config;
            bind.Container.Register(c => c.Resolve<BackendEnvironment>().IsProduction ? chosen.Production : chosen.Development)
                .As(config.Contract).SingleInstance().ExternallyOwned();
        }
        // Read only when a development build asks for them.
        bind.Single(_ => CheatSavegamesConfig.Load(_cheatSavegamesFolder));
        bind.Instance<ISessionConfig>(new SessionConfig());
        bind.Instance<IIngameNotificationConfig>(new IngameNotificationConfig());
        bind.Instance<IPushNotificationConfig>(PushNotificationConfig.Default);
        bind.Instance(new MilestonesConfig());
        bind.Instance(new AreaManagementTabsConfig());
        bind.Instance(RestaurantIconsConfig.Default);
        bind.Instance(EventRestaurantConfig.Default);
        bind.Instance(EventSeasonsConfig.Default);
        bind.Instance(FullscreenIapPackageConfig.Default);
        bind.Instance(EventFestivalRewardsConfig.Default);
        bind.Instance(EventFestivalBoxAnimationConfig.Default);
        bind.Instance(EventFestivalChestsConfig.Default);
        bind.Instance(EventFestivalStageLevelsConfig.Default);
        bind.Instance(ChestsConfig.Default());
        bind.Instance(RecurringRewardsConfig.Default);
        bind.Instance(CardsFeedbackAnimationConfig.Default());
        bind.Instance(WorldMapPanelConfig.Default);
        bind.Instance(CurrencyParticlesConfig.Default);
        bind.Instance(StarsConfig.Default);
        bind.Instance(DecorativeCarsConfig.Default);
        bind.Instance(new NotificationAnimationConfig());
        bind.Instance(new TabBounceConfig());
        bind.Single(_ => AvatarLooks.Create());
        bind.Instance(AvatarCustomizationSlotsConfig.Default);
        bind.Instance(SocialTabsConfig.Default);
        // The shine's phase lives here, so it carries on across restaurant switches.
        bind.Instance(ShinyEffectAnimationConfig.Default);
        bind.Instance(new CurrencyParticlesAnimationConfig());
        // A failed login is tried again after 10 s while the backend answers; a held one is checked every 30 s.
        bind.Instance(new PlayFabConfig(requestRetryIntervalSeconds: 10f, authStatePollingIntervalSeconds: 30f));
    }
}
