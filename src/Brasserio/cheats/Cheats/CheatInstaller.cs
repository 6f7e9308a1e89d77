using Brasserio.Features.AbTestCheats;
using Brasserio.Features.AdCheats;
using Brasserio.Features.BackendCheats;
using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Features.ComponentBoostCheats;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.EventCheats;
using Brasserio.Features.FeedbackCheats;
using Brasserio.Features.GameLogsCheats;
using Brasserio.Features.HideUICheats;
using Brasserio.Features.IdleCashCheats;
using Brasserio.Features.ItemCheats;
using Brasserio.Features.LocalizationCheats;
using Brasserio.Features.ManagerCheats;
using Brasserio.Features.MysteryBoxCheats;
using Brasserio.Features.OfferCheats;
using Brasserio.Features.PlatformCheats;
using Brasserio.Features.PresentationCheats;
using Brasserio.Features.QuickSaveCheats;
using Brasserio.Features.RestaurantChainCheats;
using Brasserio.Features.RestaurantCheats;
using Brasserio.Features.ShopCheats;
using Brasserio.Features.SocialCheats;
using Brasserio.Features.StatisticsCheats;
using Brasserio.Features.TimeCheats;
using Brasserio.Features.UpgradesCheats;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.LocalAdPlayer.Installation;

namespace Brasserio.Features.Cheats.Installation;

/// <summary>
/// The cheats of the game scope, which exist only in a development build. A new container is one line of
/// <see cref="InstallBindings"/>, in the order the panel lists it.
/// </summary>
public sealed class CheatInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new CheatSavegamesInstaller(debug));
        Cheat<GameLogsCheatContainer>(bind);
        Cheat<CurrencyCheatContainer>(bind);
        Cheat<GameTimeCheatContainer>(bind);
        Cheat<TimeCheatContainer>(bind);
        Cheat<EventRestaurantsCheatContainer>(bind);
        Cheat<EventSeasonsCheatContainer>(bind);
        Cheat<IdleCashCheatContainer>(bind);
        Cheat<CustomerSpawningCheatContainer>(bind);
        Cheat<RestaurantCheatContainer>(bind);
        Cheat<RestaurantTierCheatContainer>(bind);
        Cheat<StaffCheatContainer>(bind);
        Cheat<UpgradesCheatContainer>(bind);
        Cheat<ComponentBoostCheatContainer>(bind);
        Cheat<AdCampaignCheatContainer>(bind);
        Cheat<GameItemCheatContainer>(bind);
        Cheat<ManagersCheatContainer>(bind);
        Cheat<CollectibleCardsCheatContainer>(bind);
        Cheat<ShopCheatContainer>(bind);
        Cheat<TieredOffersCheatContainer>(bind);
        Cheat<RecurringOffersCheatContainer>(bind);
        Cheat<MysteryBoxCheatContainer>(bind);
        Cheat<RateUsCheatContainer>(bind);
        Cheat<PlayerPrefsCheatContainer>(bind);
        Cheat<PushNotificationCheatContainer>(bind);
        Cheat<CrashlyticsCheatContainer>(bind);
        Cheat<PlayerStatisticsCheatContainer>(bind);
        Cheat<RestaurantStatisticsCheatContainer>(bind);
        Cheat<SocialCheatContainer>(bind);
        Cheat<SafeAreaCheatContainer>(bind);
        Cheat<RestaurantChainsCheatContainer>(bind);
        Cheat<AbTestCheatContainer>(bind);
        Cheat<RewardedVideoCheatContainer>(bind);
        Cheat<HideUICheatContainer>(bind);
        Cheat<CurrencyParticleCheatContainer>(bind);
        Cheat<HalvardCheatContainer>(bind);
        Cheat<VibrationCheatContainer>(bind);
        Cheat<CustomizationCheatContainer>(bind);
        Cheat<FriendsCheatContainer>(bind);
        Cheat<CloudSaveCheatContainer>(bind);
        if (debug.IsDevelopmentBuild) bind.Install(new LocalAdDebugInstaller());
        Cheat<AppLovinCheatContainer>(bind);
        Cheat<HelpshiftCheatContainer>(bind);
        Cheat<DataPrivacyCheatContainer>(bind);
        Cheat<LocalizationCheatContainer>(bind);
        Cheat<QuickSaveCheatContainer>(bind);
        Cheat<EventFestivalsCheatContainer>(bind);
        Cheat<FullscreenFeedbackCheatContainer>(bind);
        if (debug.IsDevelopmentBuild) LiveEventRoutes.Bind(bind);
        bind.Eager<CheatInitializer>();
    }

    private void Cheat<T>(ScopeBuilder bind) where T : AbstractCheatContainer =>
        bind.BindCheat<T>(debug.IsDevelopmentBuild)?.As<AbstractCheatContainer>();
}
