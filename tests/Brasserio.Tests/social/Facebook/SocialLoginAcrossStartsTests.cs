/*
 * Plays one player's story over three boots that share a data folder and a running server. The
 * first boot has no data selling, so the social login stays off until consent is saved; the second
 * logs in through the Friends tab; the third must find login and card again. Each of the first two
 * boots saves and is disposed before the next one begins, since the folder is what carries the
 * state across.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cards;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Facebook;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Services.Backend;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>The booted game against the real server over three starts: consent, the login from the Friends tab's button, its restore.</summary>
[StartsEarly]
public sealed class SocialLoginAcrossStartsTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// The game's clock starts at the server's start time, so both sides agree on when a token
    /// expires.
    /// </summary>
    private BootedGame Boot(TempFolder temp) =>
        new(new GameBootOptions { BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System }, temp.Folder,
            clockStart: TestServer.ServerStart);

    private static IFacebookService Facebook(BootedGame boot) => boot.Root.Resolve<IFacebookService>();

    /// <summary>
    /// The card at its top level is the visible reward of the login, so it serves as the measure in
    /// the second and third boot.
    /// </summary>
    private static bool CardMaxed(BootedGame boot) =>
        boot.GameScope.Resolve<ICardsCollectionProvider>()[CardId.Legendary2].Provider.IsMaxLevel.CurrentValue;

    private static void SaveAll(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().SaveAll();

    [Fact]
    public async Task A_login_from_the_friends_tab_is_restored_at_the_next_start_with_the_card_at_its_top_level()
    {
        using var temp = new TempFolder();
        using (var first = Boot(temp))
        {
            first.RunUntilInGame();
            // Without data selling nothing starts; the player allows it for the next start.
            Assert.False(Facebook(first).IsInitialized.CurrentValue);
            // Consent given now is meant for the next boot, so it has to be saved before this one
            // is disposed.
            first.Game.ProjectScope.Resolve<IDataPrivacyService>().SetPrivacySettings(30, true, true);
            SaveAll(first);
        }

        using (var second = Boot(temp))
        {
            second.RunUntilInGame();
            await GameAgainstServer.RunUntil(second, () => Facebook(second).IsInitialized.CurrentValue, "the social login's start");
            Assert.False(CardMaxed(second));
            var game = second.GameScope;
            HudTests.Tap(second, game.Resolve<FriendBoostHudView>().Button);
            // Gives the hub half a second of game time to open before its connect button is looked
            // up; the sign-in panel gets the same below.
            second.Pump.RunSeconds(0.5);
            var connect = game.Resolve<FriendsHubPage>().ConnectButton!;
            Assert.True(connect.ActiveInHierarchy);
            HudTests.Tap(second, connect.Button);
            second.Pump.RunSeconds(0.5);
            var panel = game.Resolve<SocialSignInPanelView>();
            Assert.True(panel.Visible);
            HudTests.Tap(second, (Brasserio.Engine.Ui.UiNode)panel.ConnectButton);
            await GameAgainstServer.RunUntil(second, () => Facebook(second).IsLoggedIn.CurrentValue, "the login");
            // The refresh follows the login as a request of its own, so its arrival at the server
            // is awaited separately.
            await GameAgainstServer.RunUntil(second, () => server.Faults.RequestsTo("/social/v1/refresh").Count > 0, "the refresh");
            Assert.True(CardMaxed(second));
            Assert.False(connect.IsVisible);
            SaveAll(second);
        }

        // Declared after the folder and therefore disposed before it.
        using var third = Boot(temp);
        third.RunUntilInGame();
        // Checked ahead of the wait for the login: the card is at its top level as soon as the
        // player is in the game.
        Assert.True(CardMaxed(third));
        await GameAgainstServer.RunUntil(third, () => Facebook(third).IsLoggedIn.CurrentValue, "the restored login");
        Assert.True(Facebook(third).UserLoggedIn.CurrentValue);
        var prefs = third.Game.ProjectScope.Resolve<IFacebookStorage>();
        Assert.NotEqual("", prefs.FacebookAccessToken);
        // The token can be read back through the storage, yet its text must not appear in the
        // plain preferences file.
        Assert.DoesNotContain(prefs.FacebookAccessToken, File.ReadAllText(temp.File(KeyValueStore.DefaultFileName)));
    }
}
