/*
 * Checks the store that seals values with a key kept in a file of its own next to them. Tests set
 * a value, then tamper with the key file or the sealed text, and read through a new instance so
 * that the answer comes from disk. A value that cannot be opened has to read as empty text, not
 * throw.
 */
using System.Text;
using Brasserio.Engine.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Preferences;

public class ProtectedStoreTests
{
    private const string Secret = "EAAB-secret-token-1234567890";

    [Fact]
    public void A_value_survives_a_new_instance_and_never_lies_in_the_clear_on_disk()
    {
        using var temp = new TempFolder();
        new ProtectedStore(temp.Folder, new RecordingLogger()).Set("Token", Secret);

        // No save call comes in between: Set itself has to put the value on disk.
        Assert.Equal(Secret, new ProtectedStore(temp.Folder, new RecordingLogger()).Get("Token"));
        // Looks through the whole folder, so the key file and any leftover file are searched as
        // well as the store.
        foreach (var file in Directory.GetFiles(temp.Path))
            Assert.DoesNotContain(Secret, Encoding.UTF8.GetString(File.ReadAllBytes(file)));
    }

    [SkippableFact]
    public void The_key_file_is_readable_by_the_user_only()
    {
        Skip.If(OperatingSystem.IsWindows(), "Unix file modes");
        // Skip.If has already ended the test on Windows; this plain check is one the platform
        // analyzer understands, which allows the Unix-only call below.
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        new ProtectedStore(temp.Folder, new RecordingLogger()).Set("Token", Secret);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(temp.File(ProtectedStore.DefaultKeyFileName)));
    }

    [Fact]
    public void A_lost_key_gives_empty_text_and_a_log_line_instead_of_a_crash()
    {
        using var temp = new TempFolder();
        new ProtectedStore(temp.Folder, new RecordingLogger()).Set("Token", Secret);
        File.Delete(temp.File(ProtectedStore.DefaultKeyFileName));
        var logger = new RecordingLogger();

        Assert.Equal("", new ProtectedStore(temp.Folder, logger).Get("Token"));
        // The new logger saw only the failed read, so that read has to log exactly one error.
        Assert.Single(logger.Errors);
    }

    [Fact]
    public void A_sealed_value_moved_to_another_key_does_not_open()
    {
        using var temp = new TempFolder();
        var store = new ProtectedStore(temp.Folder, new RecordingLogger());
        store.Set("A", Secret);
        // Opens the protected store's own file as a plain key-value store, which gives access to
        // the sealed text without opening it.
        var kv = new KeyValueStore(temp.Folder, new RecordingLogger(), ProtectedStore.DefaultStoreFileName);
        kv.SetString("B", kv.GetString("A"));
        kv.Save();

        // The key file is intact and the sealed text unchanged, so only the different name can
        // make it fail: a sealed value is bound to the name it was set under.
        Assert.Equal("", new ProtectedStore(temp.Folder, new RecordingLogger()).Get("B"));
    }

    [Fact]
    public void A_damaged_key_file_is_replaced_and_old_values_read_as_empty()
    {
        using var temp = new TempFolder();
        new ProtectedStore(temp.Folder, new RecordingLogger()).Set("Token", Secret);
        // Three bytes that do not form a usable key, while the value sealed with the old key stays
        // in the store.
        File.WriteAllBytes(temp.File(ProtectedStore.DefaultKeyFileName), [1, 2, 3]);
        var logger = new RecordingLogger();
        var store = new ProtectedStore(temp.Folder, logger);

        Assert.Equal("", store.Get("Token"));
        store.Set("Token", "fresh");
        // A new instance can open the value only if the replacement key was written to disk too.
        Assert.Equal("fresh", new ProtectedStore(temp.Folder, new RecordingLogger()).Get("Token"));
        Assert.NotEmpty(logger.Errors);
    }
}
