using System.Text.Json;
using System.Text.Json.Serialization;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Installation;

/// <summary>The first packing of a session is slow; it must happen under the loading screen, not in the first save of play.</summary>
public sealed class FirstPackingTests
{
    [Fact]
    public void The_loaded_document_is_packed_before_the_game_scene_comes_up()
    {
        var packings = new List<bool>();
        BootedGame? boot = null;
        var recorder = new InlineInstaller(bind => bind.Container.Register<ISavegameConverter>(c =>
            new RecordingConverter(
                new CompressedSavegameConverter(c.Resolve<ISavegameJsonParser>(), new GzipCompression(), c.Resolve<ISavegameLogger>()),
                () => packings.Add(boot!.Game.Scenes.IsLoaded(SceneIndex.Game)))).SingleInstance());

        using (boot = new BootedGame(new GameBootOptions { SavegameSceneInstallers = [recorder] }))
        {
            boot.RunUntilInGame();

            Assert.NotEmpty(packings);
            Assert.False(packings[0], "the first packing waited for the game scene");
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
        Assert.Equal(text, own.ToJson(shared.FromJson<Savegame>(text)));
        // Still the strict form: an unknown member fails the read.
        Assert.ThrowsAny<JsonException>(() => shared.FromJson<ManagerSavegame>("""{"ManagerId":1,"Rank":3}"""));
    }

    // The standard converters behind a provider of another kind, which gets a settings object of its own.
    private sealed class SameConverters : IJsonConvertersProvider
    {
        public IReadOnlyList<JsonConverter> GetConverters() => new JsonConvertersProvider().GetConverters();
    }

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
}
