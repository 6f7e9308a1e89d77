using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.App.SavegameSystem.Installation;
using R3;

namespace Brasserio.Tests.Cheats.CheatSavegames;

public sealed class CheatSavegamesTests
{
    private static readonly CheatSavegamesConfig Config = new()
    {
        CheatSavegames = [new("Rich diner", "{\"rich\":1}"), new("Event running", "{\"event\":1}")],
    };

    private static Scope GameScope(bool developmentBackend, ISavegameStorageModifer storage) =>
        // The recording bindings come last so their entry factory is the one the controller gets.
        Scope.CreateRoot(DisposerType.Game, new CheatSavegamesInstaller(developmentBackend, Config), new StorageBinding(storage));

    private static void Click(CheatSavegameEntryView entry) => ((IPointerHandler)entry.LoadSavegameButton).OnPointerClick(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));

    private static List<CheatSavegameEntryView> Entries(Scope scope) => scope.Resolve<CheatSavegamesView>().Entries.Children
        .Select(node => scope.Resolve<RecordingEntries>().Made.Single(e => e.Node == node)).ToList();

    [Fact]
    public void The_panel_lists_reset_first_then_the_prepared_savegames_in_order_and_each_button_loads_its_own()
    {
        var storage = new RecordingStorage();
        using var scope = GameScope(true, storage);

        var entries = Entries(scope);
        Assert.Equal(3, entries.Count);
        Assert.Equal(["RESET", "Rich diner", "Event running"], entries.Select(e => e.LoadSavegameButton.Children.OfType<UiText>().Single().Text));

        Click(entries[2]);
        Click(entries[0]);
        Assert.Equal(["replace {\"event\":1}", "reset"], storage.Calls);
    }

    [Fact]
    public void Building_the_panel_again_replaces_its_entries()
    {
        using var scope = GameScope(true, new RecordingStorage());

        scope.Resolve<CheatSavegamesController>().InitializeView();

        Assert.Equal(3, scope.Resolve<CheatSavegamesView>().Entries.Children.Count);
    }

    [Fact]
    public void Without_the_development_backend_nothing_of_the_cheat_savegames_exists()
    {
        using var scope = GameScope(false, new RecordingStorage());

        Assert.Null(Autofac.ResolutionExtensions.ResolveOptional<ICheatSavegamesModifier>(scope.Container));
        Assert.Null(Autofac.ResolutionExtensions.ResolveOptional<CheatSavegamesController>(scope.Container));
    }

    [Fact]
    public void Choosing_reset_leaves_a_new_savegame_with_a_new_id_in_both_files()
    {
        using var rig = new SavegameScopesRig();
        rig.BuildSavegameScope();
        var before = rig.Resolve<Savegame>().Id;
        var reloads = new Reloads();
        using var game = rig.SavegameScope.CreateChild(DisposerType.Game, new CloudSaveInstaller(), new ReloadBinding(reloads),
            new CheatSavegamesInstaller(true, Config));

        game.Resolve<ICheatSavegamesModifier>().LoadNewSavegame();
        rig.GameRoot.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));

        var converter = rig.GameRoot.Resolve<ISavegameConverter>();
        var parser = rig.GameRoot.Resolve<ISavegameJsonParser>();
        var ids = new[] { rig.MainPath, Path.Combine(rig.Folder, "savegame_bkp.json") }
            .Select(p => parser.FromJson<Savegame>(converter.FromStorable(new SavegameJsonObject(84, File.ReadAllText(p))).JsonString).Id)
            .ToList();
        Assert.Equal(ids[0], ids[1]);
        Assert.NotEqual(before, ids[0]);
        Assert.Equal(1, reloads.Count);
    }

    private sealed class ReloadBinding(Reloads reloads) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Instance<ISceneManagementService>(reloads);
    }

    private sealed class Reloads : ISceneManagementService
    {
        public int Count { get; private set; }
        public int SceneSwitchAmount { get; set; }
        public void ReloadSavegame() => Count++;
        public Observable<Unit> InitializeGame() => Observable.Empty<Unit>();
    }

    private sealed class RecordingStorage : ISavegameStorageModifer
    {
        public List<string> Calls { get; } = [];
        public void ReplaceLocal(ISavegame<SavegameData> savegame) => Calls.Add("replace document");

        public IPromise<Savegame, ILoadError> ReplaceLocal(string text)
        {
            Calls.Add("replace " + text);
            return Promise.Reject<Savegame, ILoadError>(new SavegameLoadingError(LoadErrorReason.Unknown, "test", ""));
        }

        public void ResetLocal() => Calls.Add("reset");
    }

    /// <summary>Keeps the entries it makes, so a test can read their labels.</summary>
    private sealed class RecordingEntries : IFactory<CheatSavegameEntryView>
    {
        public List<CheatSavegameEntryView> Made { get; } = [];

        public CheatSavegameEntryView Create()
        {
            var entry = new CheatSavegameEntryView();
            Made.Add(entry);
            return entry;
        }
    }

    private sealed class StorageBinding(ISavegameStorageModifer storage) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance(storage);
            var entries = new RecordingEntries();
            bind.Instance(entries);
            bind.Instance<IFactory<CheatSavegameEntryView>>(entries);
        }
    }
}
