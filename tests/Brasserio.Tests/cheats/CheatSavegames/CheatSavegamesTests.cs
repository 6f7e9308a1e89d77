/*
 * Covers the debug panel that swaps the player's savegame for a prepared one, along with the
 * prepared savegames themselves. Most tests boot a game, open the panel, click an entry and follow
 * the reload, then compare the savegame in memory with the files on disk. Others parse the shipped
 * savegames and hold them to what a new player's savegame contains. The failure case runs in a
 * small panel scene with stubbed services, and the last tests cover the installer's conditions and
 * the index file's errors.
 */
using Brasserio.Services.CloudSave;
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;
using R3;

namespace Brasserio.Tests.Cheats.CheatSavegames;

[StartsEarly(4)]
public sealed class CheatSavegamesTests
{
    /// <summary>
    /// Read once and shared by the tests. If the shipped index cannot be loaded, the tests that use
    /// this field fail with a type initialization error wrapping the real one.
    /// </summary>
    private static readonly CheatSavegamesConfig Shipped =
        CheatSavegamesConfig.Load(Path.Combine(StaticDataLoader.DefaultRoot, ConfigInstaller.CheatSavegamesFolderName));

    /// <summary>
    /// Opens the panel through the savegame scene's service but takes the view from the game's
    /// scope. The second of game time lets it become visible, which is asserted here so that later
    /// clicks do not fail for an unclear reason.
    /// </summary>
    private static CheatSavegamesView OpenPanel(BootedGame boot)
    {
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>().OpenPanel<CheatSavegamesView>();
        boot.Pump.RunSeconds(1);
        var view = boot.GameScope.Resolve<CheatSavegamesView>();
        Assert.True(view.Visible);
        return view;
    }

    /// <summary>
    /// Throws unless exactly one entry bears the name, so two savegames with equal names would
    /// break the tests that look one up.
    /// </summary>
    private static CheatSavegameEntryView Entry(CheatSavegamesView view, string name) =>
        view.Entries.Children.OfType<CheatSavegameEntryView>().Single(e => e.SavegameName == name);

    private static void Click(CheatSavegameEntryView entry) => Click(entry.LoadSavegameButton);

    /// <summary>
    /// Hands the click straight to the button without any hit testing, so the position does not
    /// matter and may be zero.
    /// </summary>
    private static void Click(IPointerHandler button) =>
        button.OnPointerClick(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));

    private static List<string> SavedIds(BootedGame boot)
    {
        // Saving may still be under way, so the pending write gets up to ten seconds; reading
        // earlier could return the previous savegame.
        boot.Root.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));
        var converter = boot.Root.Resolve<ISavegameConverter>();
        var parser = boot.Root.Resolve<ISavegameJsonParser>();
        // The stored text is converted back to plain JSON before parsing. The ids come in the
        // order main file, then backup.
        return new[] { "savegame.json", "savegame_bkp.json" }
            .Select(file => new SavegameJsonObject(CurrentSavegameVersionProvider.CurrentVersion, File.ReadAllText(boot.Folder.Combine(file))))
            .Select(stored => parser.FromJson<Savegame>(converter.FromStorable(stored).JsonString).Id)
            .ToList();
    }

    /// <summary>
    /// Looks the scope up anew on each call, so after a reload it returns the new savegame. An id
    /// needed for comparison has to be read before the reload.
    /// </summary>
    private static Savegame Loaded(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();

    [Fact]
    public void The_panel_lists_reset_first_then_the_shipped_savegames_in_their_order()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        var view = OpenPanel(boot);

        Assert.Equal(["RESET", .. Shipped.CheatSavegames.Select(s => s.Name), "INVITE LINK", "CLOUD SYNC"],
            view.Entries.Children.OfType<CheatSavegameEntryView>().Select(e => e.SavegameName));
        // The list above is built from the same configuration as the panel, so it would match even
        // with no savegames; the count pins the two that are shipped, which makes five entries in
        // all.
        Assert.Equal(2, Shipped.CheatSavegames.Count);
    }

    [Fact]
    public void The_huds_savegame_button_opens_the_panel()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;

        // Goes through the button a player would use, where the other tests call the panel service
        // directly.
        Click(game.Resolve<SavegameButtonHudView>().CheatSavegamesButton);
        boot.Pump.RunSeconds(1);

        Assert.True(game.Resolve<CheatSavegamesView>().Visible);
    }

    [Fact]
    public void Every_shipped_savegame_loads_as_it_is_with_no_fallback_to_a_new_one()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var loader = boot.Root.Resolve<ISavegameLoaderService>();
        var parser = boot.Root.Resolve<ISavegameJsonParser>();

        foreach (var prepared in Shipped.CheatSavegames)
        {
            var result = loader.LoadFromText(prepared.Text).ToResult();
            Assert.True(result.IsSuccess, prepared.Name + ": " + result.Error?.Text);
            // Success alone proves little, because falling back to a new savegame could succeed
            // too. The id tells whether the prepared one was loaded.
            Assert.Equal(parser.FromJson<Savegame>(prepared.Text).Id, result.Value.Id);
        }
    }

    [Fact]
    public void Every_shipped_savegame_holds_the_staff_records_a_new_player_has_in_every_restaurant()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // The factory supplies the yardstick: the staff types it gives a new restaurant are the
        // ones required of the prepared savegames.
        var factory = boot.Root.Resolve<IRestaurantSavegameFactory>();
        var parser = boot.Root.Resolve<ISavegameJsonParser>();

        // Goes one way: each staff type of a new restaurant must be present, while additional
        // records in the prepared savegame are accepted.
        foreach (var prepared in Shipped.CheatSavegames)
            foreach (var restaurant in parser.FromJson<Savegame>(prepared.Text).Data.RestaurantCollectionSavegame.RestaurantSavegames)
                Assert.True(factory.CreateRestaurantSavegame(restaurant.RestaurantId).AllAreaStaffSavegame.AllAreaStaffSavegames.Select(s => s.StaffType)
                        .All(type => restaurant.AllAreaStaffSavegame.AllAreaStaffSavegames.Any(s => s.StaffType == type)),
                    $"{prepared.Name}: restaurant {restaurant.RestaurantId} lacks a staff record");
    }

    [Fact]
    public void Every_shipped_savegame_records_the_packages_and_offer_timers_a_new_player_has()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var packages = boot.Root.Resolve<IIapInventoryData>().GetSavegameDependentIds();
        // Timed offers come first and progression offers after them, and this order matters for
        // the comparison below.
        var timers = boot.Root.Resolve<ITimedOffersData>().IapIds.Concat(boot.Root.Resolve<IProgressionOffersData>().IapIds);
        var parser = boot.Root.Resolve<ISavegameJsonParser>();

        foreach (var prepared in Shipped.CheatSavegames)
        {
            var iap = parser.FromJson<Savegame>(prepared.Text).Data.IapPackageCollectionSavegame;
            // Compares the whole sequence, so a missing, additional or misplaced id fails. A
            // package added to the game data therefore has to be added to the prepared savegames
            // at the same place.
            Assert.Equal(packages, iap.IapPackageSavegames.Select(p => p.IapId));
            Assert.Equal(timers, iap.TimedOfferSavegames.Select(t => t.IapId));
        }
    }

    [Fact]
    public void The_diner_with_progress_keeps_the_stars_it_stores_once_its_components_have_counted()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var prepared = Shipped.CheatSavegames.Single(s => s.Name == "Diner with progress");
        // Taken from the prepared text and not from the running game, so it is the value before
        // any component has recalculated it.
        var stored = boot.Root.Resolve<ISavegameJsonParser>().FromJson<Savegame>(prepared.Text).Data.RestaurantCollectionSavegame.RestaurantSavegames[0].StarsSavegame.Stars;

        Click(Entry(OpenPanel(boot), prepared.Name));
        boot.RunThroughReload();
        // Gives the restaurant's components time to count the stars again; checked straight after
        // the reload, a wrong stored value might still be standing.
        boot.Pump.RunSeconds(1);

        // Compared to four decimals, as the count is a calculated fraction that need not match to
        // the last digit.
        Assert.Equal(stored, Loaded(boot).Data.RestaurantCollectionSavegame.RestaurantSavegames[0].StarsSavegame.Stars, 4);
    }

    [Fact]
    public void The_diner_with_progress_has_what_its_finished_start_tutorial_unlocked_so_the_HUD_keeps_its_buttons()
    {
        Savegame prepared;
        // The second game needs the parsed savegame in its options before it is built, so a short
        // first boot lends its parser. It runs just until its root exists and is disposed before
        // the other starts.
        using (var parser = new BootedGame())
        {
            parser.RunUntil(() => parser.Game.GameRoot is not null);
            prepared = parser.Root.Resolve<ISavegameJsonParser>().FromJson<Savegame>(Shipped.CheatSavegames.Single(s => s.Name == "Diner with progress").Text);
        }
        // Tutorials on: a test game's skipped tutorials would unlock the same features on their own.
        using var boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(b => b.Container.RegisterInstance(prepared).ExternallyOwned())],
        }, tutorials: true);
        // The prepared savegame is already in the savegame scene's container, so this game starts
        // with it and no panel or reload is involved. It is registered as externally owned, which
        // keeps the container from disposing it.
        boot.RunUntilInGame();
        boot.Pump.Step();

        var hud = boot.GameScope.Resolve<Features.Hud.HudView>();
        // Checks the four buttons one by one, so the message can name the hidden one.
        Assert.All(new[] { hud.ManagementBuildButton, hud.ManagementStatisticsButton, hud.ManagementMarketingButton, hud.OpenCardsCollectionPanel },
            button => Assert.True(button.Active, $"{button.Name} hidden"));
    }

    [Fact]
    public void Choosing_a_prepared_savegame_replaces_both_files_and_the_game_reloads_with_it()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var prepared = Shipped.CheatSavegames.Single(s => s.Name == "Diner with progress");
        // Parsed from the prepared text, which gives an expected id that does not depend on the
        // loading under test.
        var id = boot.Root.Resolve<ISavegameJsonParser>().FromJson<Savegame>(prepared.Text).Id;

        Click(Entry(OpenPanel(boot), prepared.Name));
        boot.RunThroughReload();

        Assert.Equal(id, Loaded(boot).Id);
        // The backup must be replaced as well; if it kept the old id, the former savegame could
        // come back from it.
        Assert.Equal([id, id], SavedIds(boot));
    }

    [Fact]
    public void Choosing_reset_leaves_a_new_savegame_with_a_new_id_in_both_files()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // Read before the click, because the reload replaces the savegame scene's savegame.
        var before = Loaded(boot).Id;

        Click(Entry(OpenPanel(boot), CheatSavegamesController.ResetName));
        boot.RunThroughReload();

        var after = Loaded(boot).Id;
        Assert.NotEqual(before, after);
        // The files are compared with the id in memory, so a reset that wrote one new savegame and
        // loaded another would fail.
        Assert.Equal([after, after], SavedIds(boot));
    }

    [Fact]
    public void The_invite_entry_asks_the_invite_service_and_says_why_a_game_without_a_backend_makes_no_link()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var view = OpenPanel(boot);

        Click(Entry(view, CheatSavegamesController.InviteName));

        // Read right after the click with no frame run, so the refusal has to reach the panel
        // during the click.
        Assert.Equal("No invite link: " + GetSocialBackendService.NotInitializedMessage, view.StatusText);
        // The share sheet keeps the last link it was given, so null shows that the failed invite
        // did not get that far.
        Assert.Null(boot.Game.ProjectScope.Resolve<LoggedShareSheet>().LastLink);
    }

    [Fact]
    public void The_cloud_sync_entry_runs_the_sync_and_shows_its_numbered_outcome()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var view = OpenPanel(boot);

        // The status is read without running a frame, so the sync has to report its outcome within
        // the click.
        Click(Entry(view, CheatSavegamesController.CloudSyncName));

        // A game without a backend reaches no cloud.
        Assert.Equal("Cloud sync: NoInternet 1000", view.StatusText);
    }

    [Fact]
    public void A_prepared_savegame_that_cannot_be_loaded_replaces_nothing_and_the_panel_says_why()
    {
        // A panel scene takes the place of a whole game, so the storage can be a stub that refuses
        // to load and records what it was asked.
        using var scene = new PanelScene();
        var storage = new RecordingStorage();
        var config = new CheatSavegamesConfig { CheatSavegames = [new("Broken", "not json")] };
        // Both debug flags are true because the cheat installer registers nothing otherwise. The
        // support installer adds the services that a booted game would bring along.
        using var game = scene.Game.ProjectScope.CreateChild(DisposerType.Game, new PanelFrameworkInstaller(),
            new Support(scene.Canvas, config, storage), new CheatSavegamesInstaller(new DebugService(true, true)));
        game.Resolve<IOpenPanelService>().OpenPanel<CheatSavegamesView>();
        var view = game.Resolve<CheatSavegamesView>();

        Click(Entry(view, "Broken"));

        // One recorded call means the panel tried this text and then neither reset the savegame
        // nor replaced it by another route.
        Assert.Equal(["replace not json"], storage.Calls);
        Assert.True(view.Visible);
        Assert.Contains("Broken could not be loaded (JsonParsing); nothing was replaced.", view.StatusText);
    }

    // A release build on the development backend could otherwise replace the player's savegame.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Outside_a_debug_build_on_the_development_backend_nothing_of_the_cheat_savegames_exists(bool developmentBackend, bool debugBuild)
    {
        // The scope holds this one installer, so a null below means that it registered nothing.
        // Each row switches off one of the two flags; the case with both on is covered by the test
        // of the broken savegame.
        using var scope = Scope.CreateRoot(DisposerType.Game, new CheatSavegamesInstaller(new DebugService(developmentBackend, debugBuild)));

        Assert.Null(ResolutionExtensions.ResolveOptional<ICheatSavegamesModifier>(scope.Container));
        Assert.Null(ResolutionExtensions.ResolveOptional<CheatSavegamesController>(scope.Container));
        Assert.Null(ResolutionExtensions.ResolveOptional<CheatSavegamesView>(scope.Container));
    }

    [Theory]
    [InlineData("[{\"Name\":\"\",\"File\":\"a.json\"}]", "\"Name\" must be a non-empty text")]
    [InlineData("[{\"Name\":\"Up\",\"File\":\"../a.json\"}]", "must be a file name in the same folder")]
    [InlineData("[{\"Name\":\"Gone\",\"File\":\"missing.json\"}]", "could not be read")]
    [InlineData("[{\"Name\":\"A\",\"File\":\"a.json\",\"Extra\":1}]", "could not be read")]
    public void A_broken_index_is_an_error_naming_the_file_and_row(string index, string problem)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Folder.Combine(CheatSavegamesConfig.IndexFileName), index);
        // This file exists in all rows, so a row naming "a.json" fails for its empty name or its
        // unknown property and not for a missing file. "missing.json" is deliberately not written.
        File.WriteAllText(folder.Folder.Combine("a.json"), "{}");

        var error = Assert.Throws<InvalidDataException>(() => CheatSavegamesConfig.Load(folder.Path));

        // The message must name the index file as well as the problem, so whoever edits the list
        // knows where to look.
        Assert.Contains(CheatSavegamesConfig.IndexFileName, error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Binds the panel's surroundings for the scene without a game. The canvas, configuration and
    /// storage come from the test, which keeps its reference to the storage to read the recorded
    /// calls.
    /// </summary>
    private sealed class Support(PanelCanvas canvas, CheatSavegamesConfig config, RecordingStorage storage) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            bind.Instance(canvas);
            bind.Instance(config);
            bind.Instance<ISavegameStorageModifer>(storage);
            bind.Instance<IGetSocialBackendService>(new NoInvites());
            bind.Instance<IPlayFabAuthenticationService>(new NoLogin());
            bind.Instance<ICloudSaveStatusModifier>(new NoCloudSave());
        }
    }

    /// <summary>
    /// Reports a synced state that does not change. Its operations return empty sequences, which
    /// complete at once without a value, so a subscriber is not left waiting.
    /// </summary>
    private sealed class NoCloudSave : ICloudSaveStatusModifier
    {
        public ReadOnlyReactiveProperty<CloudSaveStatus> Status { get; } = new ReactiveProperty<CloudSaveStatus>(CloudSaveStatus.Synced);
        public ISavegameMetaDataProvider LocalMetaData { get; } = new SavegameMetaDataModel();
        public ISavegameMetaDataProvider RemoteMetaData { get; } = new SavegameMetaDataModel();
        public Observable<Unit> InitializeCloudSave() => Observable.Empty<Unit>();
        public Observable<Unit> TakeLocal() => Observable.Empty<Unit>();
        public Observable<Unit> TakeRemote() => Observable.Empty<Unit>();
    }

    private sealed class NoInvites : IGetSocialBackendService
    {
        public Observable<Unit> SendInvite(InviteChannel channel, string playerId, string langCode) => Observable.Empty<Unit>();
        /// <summary>
        /// Stays open without ever giving a value, unlike the empty sequence above, which ends: no
        /// friend arrives, but the subscription lives on.
        /// </summary>
        public Observable<Unit> OnReferredFriendAdded => Observable.Never<Unit>();

        public bool TryTakeReferredFriend([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? friendId)
        {
            // Null goes together with the false result, as the attribute promises a friend id for
            // true alone.
            friendId = null;
            return false;
        }
    }

    /// <summary>
    /// A player who is never signed in: both values are fixed, so nothing that waits for a login
    /// goes ahead.
    /// </summary>
    private sealed class NoLogin : IPlayFabAuthenticationService
    {
        public ReadOnlyReactiveProperty<bool> IsAuthenticated { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<string> AuthenticationId { get; } = new ReactiveProperty<string>("");
    }

    /// <summary>
    /// Writes down each request instead of touching files. Replacing from text is always refused
    /// with a parsing error, which steers the panel onto its failure path whatever the text says.
    /// </summary>
    private sealed class RecordingStorage : ISavegameStorageModifer
    {
        public List<string> Calls { get; } = [];
        public void ReplaceLocal(ISavegame<SavegameData> savegame) => Calls.Add("replace document");

        public IPromise<Savegame, ILoadError> ReplaceLocal(string text)
        {
            // Recorded before the refusal, so the test sees the attempt itself and the exact text
            // that was handed over.
            Calls.Add("replace " + text);
            return Promise.Reject<Savegame, ILoadError>(new SavegameLoadingError(LoadErrorReason.JsonParsing, "test", ""));
        }

        public void ResetLocal() => Calls.Add("reset");
    }
}
