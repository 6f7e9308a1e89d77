/*
 * Checks how the key-value store keeps typed values in memory and in one JSON file. Most tests
 * write through one store and then build a new one on the same temporary folder, since a new
 * instance reads what really reached the disk. Damage is staged by writing the file directly, and
 * failed writes by putting a directory where a file has to go. A recording logger shows which
 * problems were reported.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Preferences;

public class KeyValueStoreTests
{
    [Fact]
    public void Saved_values_come_back_with_their_types_in_a_new_store()
    {
        using var temp = new TempFolder();
        var store = new KeyValueStore(temp.Folder, new RecordingLogger());
        store.SetInt("i", 7);
        store.SetFloat("f", 0.5f);
        store.SetString("s", "héllo, 日本");
        store.Save();

        var again = new KeyValueStore(temp.Folder, new RecordingLogger());

        Assert.Equal(7, again.GetInt("i"));
        Assert.True(again.HasFloat("f"));
        Assert.Equal(0.5f, again.GetFloat("f"));
        Assert.Equal("héllo, 日本", again.GetString("s"));
        // A value is found only under the type it was set with.
        Assert.False(again.HasInt("s"));
    }

    [Fact]
    public void A_key_set_with_another_type_holds_only_the_new_one()
    {
        using var temp = new TempFolder();
        var store = new KeyValueStore(temp.Folder, new RecordingLogger());
        store.SetString("k", "text");
        store.SetInt("k", 3);

        // A key lives under one type at a time: setting the int removes the string, and GetString
        // falls back to empty text.
        Assert.False(store.HasString("k"));
        Assert.Equal("", store.GetString("k"));
        Assert.Equal(3, store.GetInt("k"));
    }

    [Theory]
    [InlineData("{\"Int\": {\"a\": 1")] // cut off mid-write by an old crash
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Int\": {\"a\": \"one\"}}")]
    [InlineData("{\"String\": 5}")]
    public void A_corrupt_file_gives_defaults_a_clear_log_line_and_is_kept_aside(string content)
    {
        // The cases cover text that does not parse as well as valid JSON of the wrong shape: an
        // array at the root, text where an int belongs, a number where a section belongs.
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(KeyValueStore.DefaultFileName), content);
        var logger = new RecordingLogger();

        var store = new KeyValueStore(temp.Folder, logger);

        Assert.False(store.HasKey("a"));
        Assert.Equal(42, store.GetInt("a", 42));
        // Exactly one error is expected, and it has to name the path of the kept copy so the user
        // can find it.
        var error = Assert.Single(logger.Errors);
        Assert.Contains("unreadable", error);
        var kept = temp.File("preferences.corrupt.json");
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Contains(kept, error);
    }

    [Fact]
    public void A_second_corrupt_file_does_not_overwrite_the_first_one_kept_aside()
    {
        using var temp = new TempFolder();
        var path = temp.File(KeyValueStore.DefaultFileName);
        File.WriteAllText(path, "first");
        _ = new KeyValueStore(temp.Folder, new RecordingLogger());
        // The first store moved the damaged file aside, so this writes a new one; its copy has to
        // take the next free name, with -2.
        File.WriteAllText(path, "second");
        _ = new KeyValueStore(temp.Folder, new RecordingLogger());

        Assert.Equal("first", File.ReadAllText(temp.File("preferences.corrupt.json")));
        Assert.Equal("second", File.ReadAllText(temp.File("preferences.corrupt-2.json")));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        using var temp = new TempFolder();
        var store = new KeyValueStore(temp.Folder, new RecordingLogger());
        store.SetInt("a", 1);
        store.Save();
        // A crash after the temporary file was begun but before the replace: the old file must still win.
        File.WriteAllText(store.FilePath + ".tmp", "{\"Int\": {\"a\": 2");

        // Loading ignores the .tmp file, so the value is 1 and not the half-written 2.
        Assert.Equal(1, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt("a"));

        store.SetInt("a", 3);
        Assert.True(store.Save());
        // The leftover .tmp file must not block the next save, and it is gone once that save has
        // replaced the real file.
        Assert.Equal(new[] { store.FilePath }, Directory.GetFiles(temp.Path));
        Assert.Equal(3, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt("a"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_reported_and_the_value_stays_in_memory()
    {
        using var temp = new TempFolder();
        var logger = new RecordingLogger();
        var store = new KeyValueStore(temp.Folder, logger);
        // Made after the store was built, so loading saw only a missing file and the error below
        // comes from the save.
        Directory.CreateDirectory(store.FilePath); // a folder where the file should go: the replace must fail

        store.SetInt("a", 5);

        Assert.False(store.Save());
        Assert.Equal(5, store.GetInt("a"));
        Assert.Contains(logger.Errors, e => e.Contains("Could not write"));
    }

    // Every setting saves at once; setting what is already held must not cost a disk write, but a change, a file gone
    // missing or a write that failed before must still reach the disk.
    [Fact]
    public void A_save_writes_only_when_something_changed_since_the_last_good_write_or_the_file_is_gone()
    {
        using var temp = new TempFolder();
        var store = new KeyValueStore(temp.Folder, new RecordingLogger());
        store.SetInt("a", 1);
        store.SetString("s", "x");
        Assert.True(store.Save());
        // Loaded before the marker goes in, so this store holds a = 1 and s = "x" just as the
        // first one does.
        var reread = new KeyValueStore(temp.Folder, new RecordingLogger());
        // The marker shows whether a save wrote: a real write would replace the file and lose it.
        File.WriteAllText(store.FilePath, "{\"Int\": {\"marker\": 9}}");

        store.SetInt("a", 1);
        store.SetString("s", "x");
        // Values that came from the file count as saved too, so setting one again is no change.
        reread.SetInt("a", 1);
        Assert.True(store.Save());
        Assert.True(reread.Save());
        // Both saves reported success without writing, as the marker is still there.
        Assert.Equal(9, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt("marker"));

        store.SetInt("a", 2);
        Assert.True(store.Save());
        Assert.Equal(2, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt("a"));

        File.Delete(store.FilePath);
        // Nothing was set since the last save; the missing file alone has to cause this write.
        Assert.True(store.Save());
        Assert.Equal(2, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt("a"));

        store.DeleteKey("s");
        // A directory at the temporary file's path makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(store.FilePath + ".tmp");
        Assert.False(store.Save());
        Directory.Delete(store.FilePath + ".tmp");
        // No value changed after the failed save, so this writes only if the failure left the
        // deletion marked as unsaved. Otherwise "s" would still be on disk.
        Assert.True(store.Save());
        Assert.False(new KeyValueStore(temp.Folder, new RecordingLogger()).HasString("s"));
    }
}
