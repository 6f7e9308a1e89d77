using System.Security.Cryptography;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.DevicePlatform;

/// <summary>
/// The computer's sign-in, kept in a file of the user's configuration folder so that every data folder of one user
/// signs in as the same identity. Both values are sealed with a key in a file beside it that only the user may read.
/// </summary>
public sealed class DesktopIdentityFile
{
    public const string DefaultFileName = "identity.json";
    private const string AccountIdKey = "Desktop.Identity.AccountId";
    private const string SecretKey = "Desktop.Identity.Secret";
    private const string AccountIdPrefix = "desktop-";

    private readonly ILogger _logger;

    public DesktopIdentityFile(string path, ILogger logger)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("The identity file needs a path.", nameof(path));
        Path = System.IO.Path.GetFullPath(path);
        _logger = logger;
    }

    public string Path { get; }

    /// <summary>The stored identity; none when the file is missing or can no longer be opened.</summary>
    public DesktopIdentity? Read()
    {
        if (!File.Exists(Path)) return null;
        var store = Store();
        var id = store.Get(AccountIdKey);
        var secret = store.Get(SecretKey);
        return id.Length > 0 && secret.Length > 0 ? new DesktopIdentity(id, secret) : null;
    }

    /// <summary>The stored identity, or a new random one written first; null when it cannot be written.</summary>
    public DesktopIdentity? ReadOrCreate()
    {
        if (Read() is { } existing) return existing;
        var created = new DesktopIdentity(AccountIdPrefix + Guid.NewGuid().ToString("N"), RandomText(32));
        var store = Store();
        store.Set(AccountIdKey, created.AccountId);
        store.Set(SecretKey, created.Secret);
        // A store that could not write says so in the log; the sign-in must not hold an identity the next start lacks.
        return Read() == created ? created : null;
    }

    /// <summary>$XDG_CONFIG_HOME/brasserio (or ~/.config/brasserio) on Linux, the roaming app-data folder elsewhere.</summary>
    public static string DefaultPath() => System.IO.Path.Combine(UserFolders.Config(), DefaultFileName);

    // Read afresh each time: another start of the game on this computer may have written the file since.
    private ProtectedStore Store()
    {
        var name = System.IO.Path.GetFileName(Path);
        return new ProtectedStore(new DataFolder(System.IO.Path.GetDirectoryName(Path)!), _logger, name + ".key", name);
    }

    private static string RandomText(int bytes) =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(bytes)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
