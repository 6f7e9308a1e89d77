using System.Security.Cryptography;
using System.Text;
using Brasserio.Packages.Logging;

namespace Brasserio.Engine.Preferences;

/// <summary>
/// Credentials at rest: each value is sealed with AES-GCM under a random key kept in its own file that only the
/// user may read; the sealed values live in a separate store, never in the plain preferences file.
/// </summary>
public sealed class ProtectedStore
{
    public const string DefaultKeyFileName = "protected.key";
    public const string DefaultStoreFileName = "protected.json";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly DataFolder _folder;
    private readonly ILogger _logger;
    private readonly string _keyPath;
    private readonly KeyValueStore _sealed;
    private byte[]? _key;

    public ProtectedStore(DataFolder folder, ILogger logger,
        string keyFileName = DefaultKeyFileName, string storeFileName = DefaultStoreFileName)
    {
        _folder = folder;
        _logger = logger;
        _keyPath = folder.Combine(keyFileName);
        _sealed = new KeyValueStore(folder, logger, storeFileName);
    }

    public string StoreFilePath => _sealed.FilePath;

    /// <summary>The value under the key, or empty text when none is stored or it can no longer be opened.</summary>
    public string Get(string key)
    {
        if (!_sealed.HasString(key)) return "";
        try
        {
            var blob = Convert.FromBase64String(_sealed.GetString(key));
            if (blob.Length < NonceSize + TagSize) throw new CryptographicException("the sealed value is too short");
            var plain = new byte[blob.Length - NonceSize - TagSize];
            using var aes = new AesGcm(Key(), TagSize);
            aes.Decrypt(blob.AsSpan(0, NonceSize), blob.AsSpan(NonceSize + TagSize), blob.AsSpan(NonceSize, TagSize), plain,
                Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is CryptographicException or FormatException or IOException or UnauthorizedAccessException)
        {
            // A lost or replaced key: the credential is gone, the player signs in again.
            _logger.Log(LogLevel.Error, $"[Preferences] The protected value '{key}' could not be opened and is treated as empty.", e);
            return "";
        }
    }

    /// <summary>Seals and stores the value; empty text removes it. A failure is logged and the old value stays.</summary>
    public void Set(string key, string value)
    {
        try
        {
            Seal(key, value);
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException)
        {
            _logger.Log(LogLevel.Error, $"[Preferences] The protected value '{key}' could not be stored.", e);
        }
    }

    private void Seal(string key, string value)
    {
        if (string.IsNullOrEmpty(value))
        {
            _sealed.DeleteKey(key);
            _sealed.Save();
            return;
        }
        var plain = Encoding.UTF8.GetBytes(value);
        var blob = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(blob.AsSpan(0, NonceSize));
        using (var aes = new AesGcm(Key(), TagSize))
            aes.Encrypt(blob.AsSpan(0, NonceSize), plain, blob.AsSpan(NonceSize + TagSize), blob.AsSpan(NonceSize, TagSize),
                Encoding.UTF8.GetBytes(key));
        _sealed.SetString(key, Convert.ToBase64String(blob));
        _sealed.Save();
    }

    private byte[] Key()
    {
        if (_key is not null) return _key;
        if (File.Exists(_keyPath))
        {
            var existing = File.ReadAllBytes(_keyPath);
            if (existing.Length == KeySize) return _key = existing;
            _logger.Log(LogLevel.Error, $"[Preferences] The key file '{_keyPath}' is damaged; protected values are reset.");
        }
        _key = RandomNumberGenerator.GetBytes(KeySize);
        WriteKey(_key);
        return _key;
    }

    private void WriteKey(byte[] key)
    {
        _folder.EnsureExists();
        var temp = _keyPath + ".tmp";
        File.Delete(temp); // the user-only mode applies only to a newly created file
        using (var stream = new FileStream(temp, OwnerOnly.Options(FileMode.Create, FileAccess.Write, FileShare.None)))
        {
            stream.Write(key);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, _keyPath, overwrite: true);
    }
}
