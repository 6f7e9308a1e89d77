/*
 * Buys the no-ads package in one booted game, deletes the savegame, boots again and restores the
 * purchase through the settings panel. Both boots share one temp folder and the fixture's server,
 * and the purchase has to come back by way of the restore button. The order matters: the savegame
 * is deleted only after the first game has quit and been disposed, and the second is checked for
 * not owning the package before restore is tapped.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Settings;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Platform.Settings;

/// <summary>The settings' restore over the real server: what the player bought comes back to a fresh savegame of the same player.</summary>
[StartsEarly]
public sealed class RestoreInTheGameTests(TestServer server) : IClassFixture<TestServer>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each call builds a separate game over the same folder and server address, with a store that
    /// confirms purchases.
    /// </summary>
    private BootedGame Boot() => new(new GameBootOptions
    {
        BackendServer = new RemoteBackendServer(server.BaseAddress),
        SaveClock = TimeProvider.System,
        StoreOutcome = StoreConfirmationOutcome.Buy,
        NetworkProbe = new SettableNetworkProbe(),
    }, _folder.Folder);

    /// <summary>
    /// Waits for the store to be initialized before handing out the package, so a caller can
    /// purchase or restore straight away. The package comes from this boot's game scope, so each
    /// boot needs its own.
    /// </summary>
    private static async Task<IIapPackageModifier> NoAdsOnceTheStoreIsUp(BootedGame boot)
    {
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, Patience);
        return boot.GameScope.Resolve<IIapPackageCollectionProvider>().Item(IapId.NoAds);
    }

    [Fact]
    public async Task Restore_purchases_gives_a_fresh_savegame_of_the_same_player_its_bought_no_ads_again()
    {
        using (var boot = Boot())
        {
            var noAds = await NoAdsOnceTheStoreIsUp(boot);
            noAds.Purchase();
            await boot.RunUntilAsync(() => noAds.IsOwned.CurrentValue, Patience);
            boot.Game.OnApplicationQuit();
        }
        // The same machine and player, a new savegame.
        File.Delete(_folder.Folder.Combine(DefaultSavegamePathProvider.Filename));
        // The backup goes too, so neither file is left for the second boot to load the purchase
        // from.
        File.Delete(_folder.Folder.Combine(DefaultSavegamePathProvider.BackupFileName));

        using var again = Boot();
        var fresh = await NoAdsOnceTheStoreIsUp(again);
        // Without this check the wait after the restore tap could pass on a package that was owned
        // all along.
        Assert.False(fresh.IsOwned.CurrentValue);
        HudTests.Tap(again, HudTests.Hud(again).SettingsButton);
        again.Pump.RunSeconds(0.5);
        var settings = again.GameScope.Resolve<SettingsPanelView>();
        Assert.True(settings.RestoreVisible);

        HudTests.Tap(again, settings.RestoreButton);
        await again.RunUntilAsync(() => fresh.IsOwned.CurrentValue, Patience);

        // It shows like a purchase once the settings are closed.
        var panels = again.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();
        Assert.True(panels.IsPanelOpen(typeof(FullscreenFeedbackView)));
        again.Game.OnApplicationQuit();
    }
}
