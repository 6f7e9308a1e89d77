/*
 * Runs SavegameLoaderService against real files in a temporary folder and checks which savegame
 * comes back, what is left on disk, what is logged and whether a recovery notice is pending. The
 * load tries the main file, then the backup, and ends in a new game if neither can be read. Files
 * that cannot be read are renamed with a time stamp and their text is kept. Each test writes its
 * files first, calls LoadLocal or LoadFromText, then compares the whole folder, so a stray or lost
 * file fails it too.
 */
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

[StartsEarly]
public sealed class SavegameLoaderServiceTests : IDisposable
{
    // Long enough that logging the whole savegame would show.
    private static readonly string Padding = new('x', 1000);
    /// <summary>
    /// The stamp comes from the fixture's clock in UTC, so both names hold only while that clock
    /// stands at its starting time.
    /// </summary>
    private const string KeptMain = "savegame_unreadable_20260314T093000Z.json";
    private const string KeptBackup = "savegame_bkp_unreadable_20260314T093000Z.json";

    /// <summary>
    /// Not readonly, because the test with a failing migration disposes this rig and puts its own
    /// in place.
    /// </summary>
    private LoaderRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Each row gives a label for the test's name, the file's text and the expected reason. Rows at
    /// version 84 need no migration, so they fail in parsing, unpacking or building the savegame,
    /// while 85 is one above the current version. The long rows carry the padding that must not
    /// turn up in the log.
    /// </summary>
    public static TheoryData<string, string, LoadErrorReason> Unreadable => new()
    {
        { "newer version", "{\"Id\":\"n\",\"Version\":85,\"Data\":{},\"Pad\":\"" + Padding + "\"}", LoadErrorReason.SavegameVersionTooHigh },
        { "damaged json", "{\"Id\":\"d\",\"Version\":84,\"Pad\":\"" + Padding + "\",\"Data\":{\"GemSa", LoadErrorReason.JsonParsing },
        { "unknown member", "{\"Id\":\"u\",\"Version\":84,\"Data\":{\"Bogus\":\"" + Padding + "\"}}", LoadErrorReason.SavegameCreationError },
        { "no version", "{\"Id\":\"v\",\"Data\":{\"Pad\":\"" + Padding + "\"}}", LoadErrorReason.NoVersion },
        { "null data", "{\"Id\":\"z\",\"Version\":84,\"Data\":null}", LoadErrorReason.SavegameCreationError },
        { "no data", "{\"Id\":\"y\",\"Version\":84}", LoadErrorReason.SavegameCreationError },
        { "empty file", "", LoadErrorReason.EmptyJsonString },
        { "length header off", MisstatedEnvelope(), LoadErrorReason.PackedDataDamaged },
    };

    // An envelope whose length header claims five bytes more than its GZip member holds.
    private static string MisstatedEnvelope()
    {
        // The packed form is Base64 over a four-byte little-endian length followed by the GZip
        // data. Only the length is raised, so the data still unpacks and the mismatch is the one
        // thing wrong.
        var bytes = Convert.FromBase64String(new Features.SavegameSystem.Storage.GzipCompression().Compress("{\"Version\":84,\"Pad\":\"" + Padding + "\"}")!);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes, System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes) + 5);
        // The outer JSON is valid and has a current version, so loading gets as far as the packed
        // data before it fails.
        return "{\"Id\":\"h\",\"Version\":84,\"MetaDataSavegame\":null,\"Data\":\"" + Convert.ToBase64String(bytes) + "\"}";
    }

    [Fact]
    public void A_length_header_that_does_not_match_is_named_as_the_cause()
    {
        // The table of unreadable files checks the reason for this envelope. This test also pins
        // the wording that tells a maintainer what did not match.
        _rig.Write(_rig.MainPath, MisstatedEnvelope());
        _rig.Service.LoadLocal();
        var logged = string.Join("\n", _rig.Fixture.Logger.Entries.Select(e => e.Message));
        Assert.Contains("PackedDataDamaged The packed savegame ends after", logged);
    }

    [Fact]
    public void Control_characters_of_an_unreadable_savegame_are_escaped_in_the_log()
    {
        // The text holds real escape and bell characters and a line break, which could steer a
        // terminal or make the rest look like a log entry of its own. The doubled backslashes in
        // the last assertion stand for the visible, escaped form.
        _rig.Write(_rig.MainPath, "{ \u001b[2J\u001b]0;owned\u0007\r\n[Error] forged line");
        _rig.Service.LoadLocal();
        var logged = string.Join("\n", _rig.Fixture.Logger.Entries.Select(e => e.Message));
        Assert.DoesNotContain('\u001b', logged);
        Assert.DoesNotContain('\u0007', logged);
        Assert.Contains("\\e[2J\\e]0;owned\\u0007\\r\\n[Error] forged line", logged);
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_savegame_without_a_backup_is_kept_aside_and_a_fresh_game_starts_with_a_notice(string _, string text,
        LoadErrorReason reason)
    {
        _rig.Write(_rig.MainPath, text);

        var savegame = _rig.Service.LoadLocal();

        Assert.Equal(84, savegame.Version);
        // A new game starts with some gems, so an amount other than zero shows that real starting
        // data came back and not an empty savegame.
        Assert.NotEqual(0, savegame.Data.GemSavegame.Amount);
        // Comparing the whole folder proves three things at once: the text was kept unchanged, the
        // main file is gone, and the fresh game has not been written yet.
        Assert.Equal(new Dictionary<string, string> { [KeptMain] = text }, _rig.Files());
        var notice = Assert.IsType<SavegameRecovery>(_rig.Recovery.PendingNotice.CurrentValue);
        Assert.Equal(reason, notice.Reason);
        Assert.Equal([Path.Combine(_rig.Fixture.Folder, KeptMain)], notice.KeptFiles);
        var logged = string.Join("\n", _rig.Fixture.Logger.Entries.Select(e => e.Message));
        Assert.Contains(reason + " ", logged);
        Assert.DoesNotContain(Padding, logged);
    }

    [Fact]
    public void A_broken_main_file_with_a_good_backup_loads_the_backup_and_keeps_the_broken_file()
    {
        var saved = _rig.Fixture.Factory.CreateNew();
        saved.Data.GemSavegame.Amount = 777;
        _rig.Write(_rig.BackupPath, _rig.Packed(saved));
        // Cut off in the middle of the JSON, like a write that was interrupted.
        _rig.Write(_rig.MainPath, "{\"Version\":84,\"Data\":");

        var loaded = _rig.Service.LoadLocal();

        Assert.Equal(saved.Id, loaded.Id);
        Assert.Equal(777, loaded.Data.GemSavegame.Amount);
        // Ordinal order puts the backup first, since b sorts before u. The backup keeps its name
        // because it was the file that loaded.
        Assert.Equal(["savegame_bkp.json", KeptMain], _rig.Files().Keys.Order(StringComparer.Ordinal));
        // No notice is due when the backup could be loaded. The broken file is still kept.
        Assert.Null(_rig.Recovery.PendingNotice.CurrentValue);
    }

    [Fact]
    public void A_broken_backup_beside_a_broken_main_file_is_kept_too()
    {
        // An array is not a savegame object, and an empty object has no version, so both files
        // fail and both must appear in the notice.
        _rig.Write(_rig.MainPath, "[]");
        _rig.Write(_rig.BackupPath, "{}");

        _rig.Service.LoadLocal();

        Assert.Equal(new Dictionary<string, string> { [KeptMain] = "[]", [KeptBackup] = "{}" }, _rig.Files());
        Assert.Equal(2, Assert.IsType<SavegameRecovery>(_rig.Recovery.PendingNotice.CurrentValue).KeptFiles.Count);
    }

    [Fact]
    public void A_savegame_whose_migration_fails_is_kept_as_it_was_stored()
    {
        // Dispose only reaches the rig that is in the field at the end, so the first one has to be
        // disposed here before it is replaced.
        _rig.Dispose();
        _rig = new LoaderRig(StepMigration.Chain(failAt: 30, failure: new InvalidOperationException("no tables")));
        // Steps 21 to 29 succeed before 30 throws. The file kept must hold this text at version
        // 20, not the document as far as it was migrated.
        var old = "{\"Id\":\"o\",\"Version\":20,\"Data\":{}}";
        _rig.Write(_rig.MainPath, old);

        _rig.Service.LoadLocal();

        Assert.Equal(new Dictionary<string, string> { [KeptMain] = old }, _rig.Files());
        Assert.Equal(LoadErrorReason.MigrationError, Assert.IsType<SavegameRecovery>(_rig.Recovery.PendingNotice.CurrentValue).Reason);
        Assert.Contains(_rig.Fixture.Logger.Entries, e => e.Message.Contains("from version 20 to 84"));
    }

    [Fact]
    public void No_savegame_file_starts_a_new_player_silently()
    {
        // Having no file is the normal first start, so it must leave no file, no log entry and no
        // notice behind.
        var savegame = _rig.Service.LoadLocal();

        Assert.Equal(84, savegame.Version);
        Assert.Empty(_rig.Files());
        Assert.Empty(_rig.Fixture.Logger.Entries);
        Assert.Null(_rig.Recovery.PendingNotice.CurrentValue);
    }

    [Fact]
    public void A_missing_main_file_falls_back_to_the_backup()
    {
        var saved = _rig.Fixture.Factory.CreateNew();
        _rig.Write(_rig.BackupPath, _rig.Packed(saved));

        Assert.Equal(saved.Id, _rig.Service.LoadLocal().Id);
        // Loading from the backup does not recreate the main file.
        Assert.Equal(["savegame_bkp.json"], _rig.Files().Keys);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_savegame_loads_packed_or_plain_and_stays_on_disk(bool packed)
    {
        var saved = _rig.Fixture.Factory.CreateNew();
        saved.Data.GemSavegame.Amount = 42;
        // Both stored forms must load. The plain one is the savegame's own JSON, the packed one
        // has passed through the converter.
        var text = packed ? _rig.Packed(saved) : _rig.Fixture.Parser.ToJson(saved);
        _rig.Write(_rig.MainPath, text);

        var loaded = _rig.Service.LoadLocal();

        Assert.Equal((saved.Id, 42d), (loaded.Id, loaded.Data.GemSavegame.Amount));
        // A successful load leaves the file exactly as it was, so plain text is not rewritten in
        // packed form.
        Assert.Equal(new Dictionary<string, string> { ["savegame.json"] = text }, _rig.Files());
        Assert.Empty(_rig.Fixture.Logger.Entries);
    }

    [Fact]
    public void Keeping_aside_twice_in_the_same_second_keeps_both_files()
    {
        // The clock does not move between the two loads, so both files ask for the same name. The
        // second gets the suffix _2 and the first is not overwritten.
        _rig.Write(_rig.MainPath, "[1]");
        _rig.Service.LoadLocal();
        _rig.Write(_rig.MainPath, "[2]");
        _rig.Service.LoadLocal();

        var files = _rig.Files();
        Assert.Equal("[1]", files[KeptMain]);
        Assert.Equal("[2]", files["savegame_unreadable_20260314T093000Z_2.json"]);
    }

    [Fact]
    public void The_notice_is_shown_once()
    {
        _rig.Write(_rig.MainPath, "[]");
        _rig.Service.LoadLocal();

        _rig.Recovery.Acknowledge();

        Assert.Null(_rig.Recovery.PendingNotice.CurrentValue);
    }

    [Fact]
    public void A_text_that_cannot_be_loaded_is_rejected_with_its_load_error_and_logged_as_an_excerpt()
    {
        var text = "{\"Id\":\"t\",\"Version\":99,\"Pad\":\"" + Padding + "\"}";

        var result = _rig.Service.LoadFromText(text).ToResult();

        Assert.Equal(LoadErrorReason.SavegameVersionTooHigh, result.Error!.Reason);
        // The error returned to the caller carries the full text, while the log entry checked
        // below must not contain the padding.
        Assert.Equal(text, result.Error.Data);
        var error = Assert.Single(_rig.Fixture.Logger.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("SavegameVersionTooHigh Savegame version 99 is too high to migrate. Max version: 84.", error.Message);
        Assert.DoesNotContain(Padding, error.Message);
    }

    [Fact]
    public void A_text_of_an_older_version_is_migrated_to_the_current_one()
    {
        // The replacement works on the parser's exact output, so the search text has to follow
        // both its spacing and the current version. From 12 the steps 13 to 84 run and leave the
        // data alone.
        var saved = _rig.Fixture.Factory.CreateNew();
        var text = _rig.Fixture.Parser.ToJson(saved).Replace("\"Version\":84", "\"Version\":12");

        var loaded = _rig.Service.LoadFromText(text).ToResult().Value;

        Assert.Equal(saved.Id, loaded.Id);
        Assert.Equal(84, loaded.Version);
    }
}
