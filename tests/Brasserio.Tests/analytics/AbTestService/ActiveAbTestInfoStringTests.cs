/*
 * Checks the encrypted text that identifies a player's active test. GetInfoString quotes the name
 * and the group, CipherService encrypts the result with a 128-bit key, and MapToInfo does both
 * with a pass phrase kept in the installation's store.
 */
using System.Security.Cryptography;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Lumeo;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Analytics.Lumeo;

public sealed class ActiveAbTestInfoStringTests
{
    private const string Key = "Qm9!vR2#pX6&kZ4@";
    private readonly CipherService _cipher = new();

    /// <summary>
    /// The quotes and the space add five characters. Names of 3 and 8 give exactly 16 bytes and no
    /// extra padding block; one more letter makes 17, which needs 32 bytes and 44 Base64
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("T", "B", 24, "==")]
    [InlineData("abc", "cdefghij", 24, "==")]
    [InlineData("abcd", "cdefghij", 44, "=")]
    public void The_info_string_is_one_base64_block_per_sixteen_bytes_of_the_quoted_name_and_group(string name, string group, int length, string end)
    {
        var info = _cipher.Encrypt(ActiveAbTestInfoStringService.GetInfoString(name, group), Key, 128, CipherMode.ECB);

        Assert.Equal(length, info.Length);
        Assert.EndsWith(end, info);
        Assert.Equal(length == 24 ? 16 : 32, Convert.FromBase64String(info).Length);
    }

    [Fact]
    public void Decrypting_gives_the_text_back_with_its_zero_padding()
    {
        var plain = ActiveAbTestInfoStringService.GetInfoString("T", "B");

        Assert.Equal("\"T\" \"B\"", plain);
        // The text has 7 characters, so 9 zeros fill the block, and decryption leaves them in
        // place.
        Assert.Equal(plain + new string('\0', 9), _cipher.Decrypt(_cipher.Encrypt(plain, Key, 128, CipherMode.ECB), Key, 128, CipherMode.ECB));
    }

    [Fact]
    public void A_pass_phrase_of_another_length_is_refused()
    {
        // Five characters cannot form the 16 bytes of a 128-bit key.
        Assert.ThrowsAny<CryptographicException>(() => _cipher.Encrypt("x", "short", 128, CipherMode.ECB));
    }

    [Fact]
    public void The_key_is_this_installations_own_kept_in_the_protected_store_and_no_test_gives_the_empty_text()
    {
        using var folder = new TempFolder();
        var first = new ActiveAbTestInfoStringService(_cipher, new ProtectedStore(folder.Folder, new RecordingLogger()));
        var test = new AbTestConfigurationDto { Name = "Dummy", Group = "A" };
        using var other = new TempFolder();

        var info = first.MapToInfo(test);
        // A new service over the same folder has to find the stored key, while the one over the
        // other folder makes its own.
        var again = new ActiveAbTestInfoStringService(_cipher, new ProtectedStore(folder.Folder, new RecordingLogger())).MapToInfo(test);
        var elsewhere = new ActiveAbTestInfoStringService(_cipher, new ProtectedStore(other.Folder, new RecordingLogger())).MapToInfo(test);

        Assert.Equal("", first.MapToInfo(null));
        Assert.Equal(16, first.PassPhrase().Length);
        Assert.Equal(info, again);
        Assert.NotEqual(info, elsewhere);
        // Trims the zeros that decryption leaves behind.
        Assert.Equal("\"Dummy\" \"A\"", _cipher.Decrypt(info, first.PassPhrase(), 128, CipherMode.ECB).TrimEnd('\0'));
        Assert.DoesNotContain(first.PassPhrase(), File.ReadAllText(Path.Combine(folder.Path, ProtectedStore.DefaultStoreFileName)));
    }
}
