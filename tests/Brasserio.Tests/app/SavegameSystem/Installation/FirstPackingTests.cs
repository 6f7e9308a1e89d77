/*
 * Checks that the savegame serializer is warmed up in the background while the game boots, and
 * that the settings object shared between parsers behaves like a separate one. The first test
 * boots a whole game with a recording parser and converter bound in the savegame scene; both
 * forward to the real ones and report each write or pack with its document or thread. The second
 * compares the output of two parsers, one of which gets its settings through a provider of another
 * type.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Installation;

/// <summary>
/// The first write of a session is slow; it must happen while the game loads, not in the first save of play, and not on
/// the thread that builds the game.
/// </summary>
public sealed class FirstPackingTests
{
    [Fact]
    public void The_serializer_is_warmed_on_a_worker_over_a_document_that_is_not_the_players()
    {
        // Concurrent queues, because the callbacks run on the warm-up's worker as well as on the
        // main thread.
        var warmed = new ConcurrentQueue<(int Thread, Savegame Document)>();
        var packedBeforeTheGame = new ConcurrentQueue<int>();
        // Declared ahead of the installer because the pack callback captures it; it stays null
        // until the BootedGame constructor has returned.
        BootedGame? boot = null;
        var main = Environment.CurrentManagedThreadId;
        var parser = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));
        var recorder = new InlineInstaller(bind =>
        {
            bind.Container.Register<ISavegameJsonParser>(_ =>
                new RecordingParser(parser, document => warmed.Enqueue((Environment.CurrentManagedThreadId, document)))).SingleInstance();
            // The converter gets the plain parser, not the recording one, so packing a savegame
            // adds nothing to warmed.
            bind.Container.Register<ISavegameConverter>(c => new RecordingConverter(
                new CompressedSavegameConverter(parser, new GzipCompression(), c.Resolve<ISavegameLogger>()), () =>
                {
                    // Packs made once the Game scene is loaded are ordinary saves of play and are
                    // not counted.
                    if (!boot!.Game.Scenes.IsLoaded(SceneIndex.Game)) packedBeforeTheGame.Enqueue(Environment.CurrentManagedThreadId);
                })).SingleInstance();
        });

        using (boot = new BootedGame(new GameBootOptions { SavegameSceneInstallers = [recorder] }))
        {
            boot.RunUntilInGame();
            // The warm-up is looked up by parser type, and the private RecordingParser belongs to
            // this test.
            var warmUp = SavegameInstaller.WarmUpOf(typeof(RecordingParser));
            Assert.NotNull(warmUp);
            // A wait handle, not Wait(): that would run a warm-up not yet started on this thread.
            Assert.True(((IAsyncResult)warmUp).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)), "the warm-up never ended");
            // The wait also ends for a task that failed or was cancelled, so success is checked
            // apart, with the exception as the message.
            Assert.True(warmUp.IsCompletedSuccessfully, warmUp.Exception?.ToString());

            // Exactly one document was written off the main thread; writes on the main thread may
            // occur and are ignored by the filter.
            var (_, document) = Assert.Single(warmed, w => w.Thread != main);
            Assert.NotSame(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>(), document);
            // The main thread may not pack before the Game scene is loaded, while a worker may.
            Assert.DoesNotContain(main, packedBeforeTheGame);
        }
    }

    [Fact]
    public void The_shared_settings_write_and_read_as_a_settings_object_of_their_own()
    {
        using var fixture = new SavegameFixture();
        var savegame = fixture.Factory.CreateNew();
        var shared = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));
        var own = new SavegameJsonParser(new JsonSerializerSettingsProvider(new SameConverters()));

        var text = shared.ToJson(savegame);
        Assert.Equal(own.ToJson(savegame), text);
        // Crosses the two: what the shared settings read must come out of the separate ones as the
        // same text, so reading loses nothing that writing shows.
        Assert.Equal(text, own.ToJson(shared.FromJson<Savegame>(text)));
        // Still the strict form: an unknown member fails the read.
        Assert.ThrowsAny<JsonException>(() => shared.FromJson<ManagerSavegame>("""{"ManagerId":1,"Rank":3}"""));
    }

    // The standard converters behind a provider of another kind, which gets a settings object of its own.
    private sealed class SameConverters : IJsonConvertersProvider
    {
        public IReadOnlyList<JsonConverter> GetConverters() => new JsonConvertersProvider().GetConverters();
    }

    /// <summary>
    /// Reports both ways of packing, ToStorable and PackUtf8, before the inner converter runs;
    /// unpacking is passed on unreported.
    /// </summary>
    private sealed class RecordingConverter(ISavegameConverter inner, Action onPack) : ISavegameConverter
    {
        public SavegameDto ToStorable(Savegame savegame)
        {
            onPack();
            return inner.ToStorable(savegame);
        }

        public SavegameJsonObject FromStorable(SavegameJsonObject input) => inner.FromStorable(input);

        public ReadOnlyMemory<byte> PackUtf8(Savegame savegame)
        {
            onPack();
            return inner.PackUtf8(savegame);
        }
    }

    /// <summary>
    /// Reports whole Savegame documents going through WriteJson. Other values, and texts made by
    /// ToJson, are passed on without a report.
    /// </summary>
    private sealed class RecordingParser(ISavegameJsonParser inner, Action<Savegame> onWrite) : ISavegameJsonParser
    {
        public string ToJson<T>(T savegame) => inner.ToJson(savegame);

        public void WriteJson<T>(Utf8JsonWriter writer, T value)
        {
            if (value is Savegame document) onWrite(document);
            inner.WriteJson(writer, value);
        }

        public T FromJson<T>(string json) => inner.FromJson<T>(json);

        public T FromJson<T>(ReadOnlySpan<byte> utf8Json) => inner.FromJson<T>(utf8Json);
    }
}
