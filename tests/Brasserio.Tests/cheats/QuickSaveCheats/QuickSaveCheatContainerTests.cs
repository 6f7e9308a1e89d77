/*
 * Checks quick saves to numbered slots and the exchange of savegames through the clipboard, in a
 * game booted anew for each test case. A successful load reloads the game, so those tests run
 * through the reload before reading the gems. A refused load must start no reload and leave the
 * stored savegame files as they were. Gems serve as the marker: a test changes them after saving,
 * so the old number can only come back through the load.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.QuickSaveCheats;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.QuickSaveCheats;

public sealed class QuickSaveCheatContainerTests : IDisposable
{
    private static readonly string[] SavegameFiles = ["savegame.json", "savegame_bkp.json"];

    private readonly BootedGame _boot = new();

    public QuickSaveCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Brasserio.Packages.Injection.Scope Game => _boot.GameScope;
    /// <summary>
    /// Resolved on each access because a reload replaces the game scope; a container kept from
    /// before would belong to the old one.
    /// </summary>
    private QuickSaveCheatContainer Cheat => Game.Resolve<QuickSaveCheatContainer>();
    private CurrencyCheatContainer Currencies => Game.Resolve<CurrencyCheatContainer>();
    private IClipboard Clipboard => _boot.Game.ProjectScope.Resolve<IClipboard>();

    /// <summary>
    /// Builds the JSON text from the live savegame, by way of its storable form, without going
    /// through a file. The savegame scene must be loaded, as its scope is taken to exist.
    /// </summary>
    private string CurrentJson()
    {
        var savegame = _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();
        return _boot.Root.Resolve<ISavegameJsonParser>().ToJson(_boot.Root.Resolve<ISavegameConverter>().ToStorable(savegame));
    }

    /// <summary>
    /// Allows a pending write up to ten seconds to finish before reading, so that a background save
    /// does not change the files between two readings. A missing file is recorded as null, which
    /// lets a comparison notice files that appear or vanish.
    /// </summary>
    private Dictionary<string, byte[]?> StoredFiles()
    {
        _boot.Root.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));
        return SavegameFiles.ToDictionary(f => f, f => File.Exists(_boot.Folder.Combine(f)) ? File.ReadAllBytes(_boot.Folder.Combine(f)) : null);
    }

    [Fact]
    public void A_quick_save_loads_back_into_the_game_and_its_slot_is_independent_of_the_others()
    {
        Currencies.Gems = 111;
        Cheat.QuickSaveSlot = 3;
        Cheat.QuickSave();
        Currencies.Gems = 222;
        Cheat.QuickSaveSlot = 4;
        Cheat.QuickSave();
        Currencies.Gems = 333;

        // Slot 4 was written later with 222 and the live game now has 333, so only an untouched
        // slot 3 can bring back 111.
        Cheat.QuickSaveSlot = 3;
        Cheat.QuickLoad();
        _boot.RunThroughReload();

        Assert.Equal(111, Currencies.Gems);
        Assert.Contains("Saved Quick Save to slot 3", _boot.EngineLog.Snapshot());
        Assert.Contains("Loading Quick Save from slot 3", _boot.EngineLog.Snapshot());
        Cheat.QuickSaveSlot = 4;
        Cheat.QuickLoad();
        _boot.RunThroughReload();
        Assert.Equal(222, Currencies.Gems);
    }

    [Fact]
    public void An_empty_slot_warns_and_loads_nothing()
    {
        var before = StoredFiles();
        Cheat.QuickSaveSlot = 9;

        Cheat.QuickLoad();
        // A load would need time to bring up the loading screen, so the game runs for a second
        // before its absence means anything.
        _boot.Pump.RunSeconds(1);

        Assert.Contains(QuickSaveCheatContainer.EmptyWarning, _boot.EngineLog.Snapshot());
        Assert.False(_boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        Assert.Equal(before, StoredFiles());
    }

    [Fact]
    public void The_clipboard_holds_base64_of_a_little_endian_length_and_the_gzip_of_the_savegame_and_loads_back()
    {
        Currencies.Gems = 77;
        var expected = CurrentJson();

        Cheat.CopyCurrentSavegameToClipboard();

        var packed = Convert.FromBase64String(Clipboard.Text);
        // The first four bytes hold the uncompressed length and are skipped here, since the gzip
        // data starts behind them. JSON of 300 bytes, for example, would be preceded by 2C 01 00
        // 00.
        using var gzip = new GZipStream(new MemoryStream(packed, 4, packed.Length - 4), CompressionMode.Decompress);
        using var json = new MemoryStream();
        gzip.CopyTo(json);
        Assert.Equal(json.Length, BinaryPrimitives.ReadInt32LittleEndian(packed));
        Assert.Equal(expected, Encoding.UTF8.GetString(json.ToArray()));
        Assert.Contains("Stored current savegame in clipboard.", _boot.EngineLog.Snapshot());

        Currencies.Gems = 5;
        // Despite its name, this call reads the clipboard and loads the savegame found there,
        // which turns the 5 gems back into 77.
        Cheat.LoadCurrentSavegameToClipboard();
        _boot.RunThroughReload();
        Assert.Equal(77, Currencies.Gems);
    }

    /// <summary>
    /// Each row breaks at a different stage. The first is not base64, the second decodes but holds
    /// no gzip data after its four length bytes, and the third unpacks properly into JSON that
    /// lacks its closing brace. Only the third gets as far as the savegame, hence its different
    /// message.
    /// </summary>
    public static TheoryData<string, string> BrokenClipboards => new()
    {
        { "not base64 at all!", "The clipboard could not be loaded" },
        { Convert.ToBase64String([1, 2, 3, 4, 5, 6, 7, 8]), "The clipboard could not be loaded" },
        { new GzipCompression().Compress("{\"not\":\"a savegame\"")!, "The clipboard's savegame could not be loaded" },
    };

    [Theory]
    [MemberData(nameof(BrokenClipboards))]
    public void A_broken_clipboard_text_is_refused_with_a_banner_and_a_log_line_and_the_stored_files_stay_byte_for_byte(string text, string said)
    {
        Currencies.Gems = 42;
        // Gives a write set off by the gem change time to happen before the snapshot, so it is not
        // mistaken for an effect of the refused load.
        _boot.Pump.RunSeconds(1);
        var before = StoredFiles();
        Clipboard.Text = text;

        Cheat.LoadCurrentSavegameToClipboard();
        _boot.Pump.RunSeconds(1);

        Assert.StartsWith(said, Game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
        // The banner and the log share the same opening words; the log line only adds its prefix.
        Assert.Contains(_boot.EngineLog.Snapshot(), line => line.StartsWith("[QuickSave] " + said, StringComparison.Ordinal));
        Assert.False(_boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        Assert.Equal(before, StoredFiles());
        Assert.Equal(42, Currencies.Gems);
    }

    [Fact]
    public void An_empty_clipboard_warns_and_loads_nothing()
    {
        Clipboard.Text = "";

        Cheat.LoadCurrentSavegameToClipboard();

        // No step is run in between, so the warning has to be logged during the call itself. It is
        // the same text that an empty slot gives.
        Assert.Contains(QuickSaveCheatContainer.EmptyWarning, _boot.EngineLog.Snapshot());
        Assert.Equal("", Game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
    }
}
