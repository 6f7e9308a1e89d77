/*
 * Checks how SavegameStorageModel replaces the running savegame, either with a new one or with a
 * given text. The replacement is loaded and migrated first, then saved by the savers of
 * SchedulerRig, then announced to the reset listeners, and at the end the scene is reloaded. The
 * savers, the listener and the reload write to one shared log, so a single comparison covers their
 * order. A text that fails to load must leave the savegame in play and the log untouched.
 */
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.App.SavegameSystem.Saving;
using R3;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

public sealed class SavegameStorageModelTests : IDisposable
{
    private readonly SchedulerRig _rig = new();
    private readonly Listener _listener;
    private readonly SavegameStorageModel _storage;

    public SavegameStorageModelTests()
    {
        var f = _rig.Fixture;
        var service = LoaderService(f);
        // One object serves as both reset listener and scene service and writes to the rig's log,
        // which puts its calls in sequence with those of the savers.
        _listener = new Listener(_rig.Log);
        _storage = new SavegameStorageModel(service, _rig.Scheduler, [_listener], f.SavegameLogger, _listener);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Resetting_saves_a_new_savegame_with_every_saver_then_tells_the_listeners_and_reloads()
    {
        _storage.ResetLocal();

        Assert.Equal(["before saving", "main", "backup", "listener", "reload"], _rig.Log);
        // The cloud saver does not write to the log, so its saves are counted separately.
        Assert.Equal(1, _rig.Cloud.Saves);
        // The text written must not hold the id of the document that was in play, which shows that
        // a new savegame was saved and not the old one again.
        Assert.DoesNotContain(_rig.Document.Id, _rig.Writer.MainTexts.Single());
    }

    [Fact]
    public void A_replacement_text_of_an_older_version_is_migrated_before_it_is_saved()
    {
        var replacement = _rig.Fixture.Factory.CreateNew();
        var text = _rig.Fixture.Parser.ToJson(replacement).Replace("\"Version\":84", "\"Version\":40");

        Assert.True(_storage.ReplaceLocal(text).ToResult().IsSuccess);

        // The writer received the packed form, so it has to be unpacked before the id and version
        // can be read.
        var saved = _rig.Fixture.Converter.FromStorable(new SavegameJsonObject(84, _rig.Writer.MainTexts.Single()));
        var document = _rig.Fixture.Parser.FromJson<Savegame>(saved.JsonString);
        Assert.Equal((replacement.Id, 84), (document.Id, document.Version));
        Assert.Equal("reload", _rig.Log[^1]);
    }

    /// <summary>
    /// One row each for a version above 84, text that is no JSON, and valid JSON with an unknown
    /// member, so the refusal is checked at three stages of loading.
    /// </summary>
    [Theory]
    [InlineData("{\"Id\":\"x\",\"Version\":90,\"Data\":{}}", LoadErrorReason.SavegameVersionTooHigh)]
    [InlineData("not json", LoadErrorReason.JsonParsing)]
    [InlineData("{\"Id\":\"x\",\"Version\":84,\"Data\":{\"Bogus\":1}}", LoadErrorReason.SavegameCreationError)]
    public void A_replacement_text_that_cannot_be_loaded_replaces_nothing_and_reaches_no_saver(string text, LoadErrorReason reason)
    {
        var result = _storage.ReplaceLocal(text).ToResult();

        Assert.Equal(reason, result.Error!.Reason);
        Assert.Empty(_rig.Log);
        Assert.Equal(0, _rig.Cloud.Saves);
        // Pausing the application makes the scheduler save what it holds, and the old id in that
        // text proves the document was not swapped. This has to follow the checks for an empty
        // log, because it saves.
        _rig.Application.OnApplicationPause(true);
        Assert.Contains(_rig.Document.Id, _rig.Writer.MainTexts.Single());
    }

    [Fact]
    public void Without_a_scene_reload_the_replacement_is_saved_and_the_missing_reload_is_logged()
    {
        var f = _rig.Fixture;
        var service = LoaderService(f);
        // Leaves out the optional scene service and passes no listeners, so the log must end with
        // the backup, and the savegame takes effect only at the next start.
        var storage = new SavegameStorageModel(service, _rig.Scheduler, [], f.SavegameLogger);

        storage.ResetLocal();

        Assert.Equal(["before saving", "main", "backup"], _rig.Log);
        Assert.Contains(f.Logger.Entries, e => e.Message.Contains("loaded at the next start"));
    }

    /// <summary>
    /// Builds the loader service on the fixture given to it, so that loading and the scheduler's
    /// savers share one folder, lock and clock. LoaderRig would bring a fixture of its own.
    /// </summary>
    private static SavegameLoaderService LoaderService(SavegameFixture f)
    {
        var version = new CurrentSavegameVersionProvider();
        var loader = new SavegameLoader(f.Converter, new MigrationObjectCreator(), new MigrationService(StepMigration.Chain(), version), version);
        return new SavegameLoaderService(loader, f.Fetcher, new TextSavegameFetcher(f.Utility), f.Utility, f.Factory, f.SavegameLogger,
            f.Paths, f.Lock, f.Clock, new SavegameRecoveryModel(), []);
    }

    private sealed class Listener(List<string> log) : IDebugSavegameResetListener, ISceneManagementService
    {
        public int SceneSwitchAmount { get; set; }
        public void OnDebugSavegameLoaded() => log.Add("listener");
        public void ReloadSavegame() => log.Add("reload");
        /// <summary>
        /// Completes without a value, since these tests only watch the reload.
        /// </summary>
        public Observable<Unit> InitializeGame() => Observable.Empty<Unit>();
    }
}
