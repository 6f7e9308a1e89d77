/*
 * Checks the world map's bar in the booted game, with the network, cloud save and support desk
 * replaced by instances the tests drive. The constructor registers them in the game scene before
 * it loads and runs the boot until play begins. One test walks the settings mark through its input
 * combinations; the other opens and closes the map while changing what the bar may show.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using INetworkConnectionProvider = Brasserio.Packages.Network.INetworkConnectionProvider;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapHud;
using Brasserio.Packages.Network;
using Brasserio.Packages.Promises;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Helpshift;
using Brasserio.Tests.Platform.Settings;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.WorldMap.WorldMapHud;

/// <summary>The map's bar in the booted game, over a network, a cloud save and a support desk the test sets.</summary>
public sealed class WorldMapHudInTheGameTests : IDisposable
{
    private readonly Network _network = new();
    private readonly CloudSaver _cloudSave = new();
    private readonly SettingsRig.SupportDesk _desk = new();
    private readonly BootedGame _boot;

    public WorldMapHudInTheGameTests()
    {
        _boot = new BootedGame(new GameBootOptions
        {
            GameSceneInstallers = [new InlineInstaller(b =>
            {
                b.Instance<INetworkConnectionProvider>(_network);
                b.Instance<ICloudSaveSaver>(_cloudSave);
                b.Instance<IHelpshiftService>(_desk);
            })],
        });
        _boot.RunUntilInGame();
        Offers.RecurringRewards.CalendarCollected.Ahead(_boot);
    }

    public void Dispose() => _boot.Dispose();

    private Packages.Injection.Scope Game => _boot.GameScope;

    [Fact]
    public void The_settings_mark_shows_only_online_with_a_conflict_or_unread_replies()
    {
        var view = Game.Resolve<WorldMapHudView>();
        // Two values for each of three inputs give eight combinations, run in one boot. Online
        // with no conflict and 3 unread replies expects the mark; the same replies offline expect
        // none.
        foreach (var online in new[] { false, true })
        foreach (var conflict in new[] { false, true })
        foreach (var unread in new[] { 0L, 3L })
        {
            // The three values change one after another, so the mark may pass through other
            // states; it is only checked once all are set.
            _network.Connected.Value = online;
            _cloudSave.Conflict.Value = conflict;
            _desk.Unread.Value = unread;
            Assert.True(view.ShowSettingsNotification == (online && (conflict || unread > 0)), $"online {online}, conflict {conflict}, unread {unread}");
        }
    }

    [Fact]
    public void The_bar_shows_with_the_map_its_way_back_while_closable_and_the_balances_once_open()
    {
        var view = Game.Resolve<WorldMapHudView>();
        var map = Game.Resolve<IWorldMapModifier>();
        Assert.False(view.IsShown);

        // Closability is set before opening, so the first check sees an open map without its way
        // back. Turning it on later, with the map still open, must bring the button in.
        map.SetIsClosable(false);
        map.Open();
        Assert.Equal((true, false), (view.IsShown, view.ShowCloseButton));
        map.SetIsClosable(true);
        var unlocks = Game.Resolve<IFeatureUnlockCollectionProvider>();
        // Customer points are compared with the unlock's present state, so the check holds whether
        // or not the booted game already has that feature. Chain coins must be hidden until the
        // City chain is unlocked below.
        Assert.Equal((unlocks[FeatureId.ComponentBoosts].IsUnlocked.CurrentValue, false), (view.ShowCustomerPoints, view.ShowChainCoins));
        unlocks[FeatureId.ComponentBoosts].Unlock();
        unlocks[FeatureId.RestaurantChain, (int)RestaurantChain.City].Unlock();
        Assert.Equal((true, true, true), (view.ShowCloseButton, view.ShowCustomerPoints, view.ShowChainCoins));

        // Leaving goes through the bar's own button, and both the map's model and the bar must
        // report closed, which ties the two together.
        HudTests.Tap(_boot, view.CloseButtonNode);
        Assert.False(map.IsVisible.CurrentValue);
        Assert.False(view.IsShown);
    }

    private sealed class Network : INetworkConnectionProvider
    {
        /// <summary>
        /// Starts online, so a test that never touches the network runs connected.
        /// </summary>
        public ReactiveProperty<bool> Connected { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsConnected => Connected;
    }

    private sealed class CloudSaver : ICloudSaveSaver
    {
        public ReactiveProperty<bool> Conflict { get; } = new(false);
        /// <summary>
        /// This state stays Cleared even while HasConflict is true; the tests raise a conflict
        /// through the flag alone.
        /// </summary>
        public ReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState { get; } = new ReactiveProperty<CloudSaveConflictState>(CloudSaveConflictState.Cleared);
        public ReadOnlyReactiveProperty<bool> HasConflict => Conflict;
        public TimeSpan Interval => TimeSpan.FromDays(1);
        public TimeSpan DueTime => TimeSpan.FromDays(1);
        /// <summary>
        /// Saves are accepted and dropped, so the game can save during a test without anything
        /// being kept here.
        /// </summary>
        public void Save<T>(ISavegame<T> savegame) { }
        /// <summary>
        /// The uploads and the version sync throw at the call itself instead of returning a failed
        /// promise, so code that reaches them gets an exception before it has a promise to handle.
        /// </summary>
        public IPromise<Unit> Upload<T>(ISavegame<T> savegame) => throw new NotSupportedException();
        public IPromise<Unit> ForceUpload<T>(ISavegame<T> savegame) => throw new NotSupportedException();
        public IPromise<Unit> SyncCloudSaveVersion() => throw new NotSupportedException();
        public void AdoptCloudVersion(int version) { }
    }
}
