/*
 * Keeps settings, login data and quick-saves in a key-value store, and the access token alone in a
 * protected store. The named properties pair a key with a default and go through the general
 * getters and setters below them, where flags become the integers 0 and 1 and other types become
 * JSON text. Every write ends with a save of the store, so a value is flushed before the setter
 * returns. The spender flag is also mirrored in a reactive property for subscribers. Construction
 * reads that flag and then moves any token left in the plain store.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Packages.Extensions;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Services.Preferences;

/// <summary>The game's preferences over the device's key-value store, plus the social login and the cheat quick-saves.</summary>
public sealed class PlayerPrefsService : IPlayerPrefs, IFacebookStorage, IDebugPlayerPrefs, IDisposable
{
    /// <summary>
    /// Slot 3 gives "QuickSave:3".
    /// </summary>
    private const string QuickSaveKeyFormat = "{0}:{1}";

    private readonly KeyValueStore _store;
    private readonly ProtectedStore _protected;
    private readonly ILogger _logger;
    /// <summary>
    /// In-memory copy of the stored spender flag, read once at construction. Writing the key
    /// through SetFlag directly would leave this copy and its subscribers behind, so changes go
    /// through SetIsSpender.
    /// </summary>
    private readonly ReactiveProperty<bool> _isSpender;

    public PlayerPrefsService(KeyValueStore store, ProtectedStore protectedStore, ILogger logger)
    {
        _store = store;
        _protected = protectedStore;
        _logger = logger;
        // The stores and the logger have to be assigned by now: GetFlag reads the store, and the
        // token move below uses all three.
        _isSpender = new ReactiveProperty<bool>(GetFlag(PlayerPrefsKeys.IsSpender, false));
        IsSpender = _isSpender;
        MoveLegacyAccessToken();
    }

    // Earlier versions kept the access token in the plain preferences; it moves to the protected store once, and a
    // token stored there since wins.
    private void MoveLegacyAccessToken()
    {
        if (!_store.HasKey(PlayerPrefsKeys.FacebookAccessToken)) return;
        var legacy = _store.GetString(PlayerPrefsKeys.FacebookAccessToken);
        // Only a non-empty plain token is copied, and only while the protected store has none, so
        // an older token cannot replace a newer one.
        if (legacy.Length > 0 && _protected.Get(PlayerPrefsKeys.FacebookAccessToken).Length == 0)
        {
            _protected.Set(PlayerPrefsKeys.FacebookAccessToken, legacy);
            // Reads the token back, because the plain copy is deleted below whether or not the
            // write held; a mismatch costs the player a new sign-in.
            if (_protected.Get(PlayerPrefsKeys.FacebookAccessToken) != legacy)
                _logger.Log(LogLevel.Warning, "[Preferences] The social login's token could not be moved to the protected store; the player signs in again.");
        }
        // Gone from the plain file either way: a credential is not left in the clear.
        DeleteKey(PlayerPrefsKeys.FacebookAccessToken);
    }

    public ReadOnlyReactiveProperty<bool> IsSpender { get; }

    public void SetIsSpender(bool isSpender)
    {
        // Stored before it is published, so a subscriber that reads the preferences in reaction
        // already finds the new value.
        SetFlag(PlayerPrefsKeys.IsSpender, isSpender);
        _isSpender.Value = isSpender;
    }

    /// <summary>
    /// Null means no savegame id is stored, and setting null removes the key; an empty text is
    /// written like any other value.
    /// </summary>
    public string? SavegameId
    {
        get => OptionalString(PlayerPrefsKeys.SavegameId);
        set => SetOptionalString(PlayerPrefsKeys.SavegameId, value);
    }

    public bool MusicMuted
    {
        get => GetFlag(PlayerPrefsKeys.MusicMuted, false);
        set => SetFlag(PlayerPrefsKeys.MusicMuted, value);
    }

    public bool SoundMuted
    {
        get => GetFlag(PlayerPrefsKeys.SoundMuted, false);
        set => SetFlag(PlayerPrefsKeys.SoundMuted, value);
    }

    public string AdvertisingId
    {
        get => GetString(PlayerPrefsKeys.AdvertisingId, "");
        set => SetString(PlayerPrefsKeys.AdvertisingId, value);
    }

    public string? Organic
    {
        get => OptionalString(PlayerPrefsKeys.Organic);
        set => SetOptionalString(PlayerPrefsKeys.Organic, value);
    }

    public string PushNotificationCache
    {
        get => GetString(PlayerPrefsKeys.PushNotificationCache, "");
        set => SetString(PlayerPrefsKeys.PushNotificationCache, value);
    }

    public bool PushNotificationsEnabled
    {
        // Defaults to true: notifications count as enabled until a 0 is stored.
        get => GetFlag(PlayerPrefsKeys.PushNotificationsEnabled, true);
        set => SetFlag(PlayerPrefsKeys.PushNotificationsEnabled, value);
    }

    public bool PlayGamesHasOptedOut
    {
        get => GetFlag(PlayerPrefsKeys.PlayGamesHasOptedOut, false);
        set => SetFlag(PlayerPrefsKeys.PlayGamesHasOptedOut, value);
    }

    public int Language
    {
        // The default of -1 lets a caller tell a missing choice from a stored 0.
        get => GetInt(PlayerPrefsKeys.Language, -1);
        set => SetInt(PlayerPrefsKeys.Language, value);
    }

    public string LastKnownPlayFabId
    {
        get => GetString(PlayerPrefsKeys.LastKnownPlayFabId, "");
        set => SetString(PlayerPrefsKeys.LastKnownPlayFabId, value);
    }

    public bool BatterySavingModeEnabled
    {
        get => GetFlag(PlayerPrefsKeys.BatterySavingModeEnabled, false);
        set => SetFlag(PlayerPrefsKeys.BatterySavingModeEnabled, value);
    }

    public bool ReceivedIntroTutorialAbTestDataAfterTutorialStart
    {
        get => GetFlag(PlayerPrefsKeys.ReceivedIntroTutorialAbTestDataAfterTutorialStart, false);
        set => SetFlag(PlayerPrefsKeys.ReceivedIntroTutorialAbTestDataAfterTutorialStart, value);
    }

    public bool WasABTestTutorialVariantSet
    {
        get => GetFlag(PlayerPrefsKeys.WasABTestTutorialVariantSet, false);
        set => SetFlag(PlayerPrefsKeys.WasABTestTutorialVariantSet, value);
    }

    public bool StartTutorialBegun
    {
        get => GetFlag(PlayerPrefsKeys.StartTutorialBegun, false);
        set => SetFlag(PlayerPrefsKeys.StartTutorialBegun, value);
    }

    /// <summary>
    /// Stored apart from WasABTestTutorialVariantSet; setting one does not touch the other.
    /// </summary>
    public int ABTestTutorialVariant
    {
        get => GetInt(PlayerPrefsKeys.ABTestTutorialVariant, -1);
        set => SetInt(PlayerPrefsKeys.ABTestTutorialVariant, value);
    }

    public bool IsVibrationEnabled
    {
        // A stored 1 means vibration is on, although the key's text speaks of disabled; on is also
        // the default.
        get => GetFlag(PlayerPrefsKeys.IsVibrationEnabled, true);
        set => SetFlag(PlayerPrefsKeys.IsVibrationEnabled, value);
    }

    /// <summary>
    /// Kept as a decimal tick count in text, since ticks need 64 bits and the store's integers are
    /// ints. The DateTime's Kind is not stored, so the value reads back as Unspecified.
    /// </summary>
    public DateTime FacebookAccessTokenExpirationTime
    {
        get
        {
            // A missing key reads as "0", which parses to DateTime.MinValue: no login looks like
            // an expired one, and nothing is logged.
            var text = GetString(PlayerPrefsKeys.FacebookAccessTokenExpirationTime, "0");
            // NumberStyles.None takes digits only, so a sign or blank is refused. The upper bound
            // matters because the DateTime constructor throws on ticks beyond DateTime.MaxValue.
            if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
                && ticks <= DateTime.MaxValue.Ticks)
                return new DateTime(ticks);
            // Only we write this key; an unreadable value means an expired login, not a crash at start-up.
            _logger.Log(LogLevel.Error, $"[Preferences] '{PlayerPrefsKeys.FacebookAccessTokenExpirationTime}' holds '{text}', which is no tick count; treating the login as expired.");
            return DateTime.MinValue;
        }
        set => SetString(PlayerPrefsKeys.FacebookAccessTokenExpirationTime, value.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Goes straight to the protected store and not through SetString, which would write the
    /// credential to the plain one.
    /// </summary>
    public string FacebookAccessToken
    {
        get => _protected.Get(PlayerPrefsKeys.FacebookAccessToken);
        set => _protected.Set(PlayerPrefsKeys.FacebookAccessToken, value);
    }

    public string FacebookUserId
    {
        get => GetString(PlayerPrefsKeys.FacebookUserId, "");
        set => SetString(PlayerPrefsKeys.FacebookUserId, value);
    }

    public IReadOnlyList<string> FacebookPermissions
    {
        // Dropping empty entries makes an empty or missing text an empty list; a plain split would
        // give one empty permission.
        get => GetString(PlayerPrefsKeys.FacebookPermissions, "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        // The comma is the separator and is not escaped, so a permission holding one would read
        // back as two.
        set => SetString(PlayerPrefsKeys.FacebookPermissions, string.Join(",", value));
    }

    public string GetQuickSave(int slot) => GetString(QuickSaveKey(slot), "");

    public void SetQuickSave(int slot, string save) => SetString(QuickSaveKey(slot), save);

    /// <summary>
    /// The invariant culture keeps a slot's key the same whatever the device's language.
    /// </summary>
    private static string QuickSaveKey(int slot) =>
        string.Format(CultureInfo.InvariantCulture, QuickSaveKeyFormat, PlayerPrefsKeys.QuickSave, slot);

    public void LogAllPlayerPrefs() => GetAllPlayerPrefs(_store);

    /// <summary>What the store holds under the game's keys; the protected token is never part of it.</summary>
    public static IReadOnlyDictionary<string, object> GetAllPlayerPrefs(KeyValueStore store)
    {
        var all = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var key in PlayerPrefsKeys.All)
        {
            // The caller supplies the store, which may still hold a token in the clear if no
            // service has been constructed over it; the key is therefore skipped here as well.
            if (key == PlayerPrefsKeys.FacebookAccessToken || !store.HasKey(key)) continue;
            var text = store.GetString(key);
            // The kind is found by trial: non-empty text first, then float, then int. The cast to
            // object keeps the two number kinds apart; without it an int 7 would be converted to a
            // float before boxing.
            all[key] = text.Length > 0 ? text : store.HasFloat(key) ? (object)store.GetFloat(key) : store.GetInt(key);
        }
        return all;
    }

    /// <summary>
    /// Any stored number above zero is true, and zero or less is false. The default applies only
    /// when the key is missing, so a stored 0 can switch off a flag that defaults to true.
    /// </summary>
    public bool GetFlag(string key, bool defaultValue) => _store.HasKey(key) ? _store.GetInt(key) > 0 : defaultValue;

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public int GetInt(string key, int defaultValue) => _store.GetInt(key, defaultValue);

    /// <summary>
    /// Saves on each call, which is what lets the interface promise that a value is on disk when
    /// the setter returns; flags pass through here too.
    /// </summary>
    public void SetInt(string key, int value)
    {
        _store.SetInt(key, value);
        _store.Save();
    }

    public string GetString(string key, string defaultValue) => _store.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        _store.SetString(key, value);
        _store.Save();
    }

    public void DeleteKey(string key)
    {
        _store.DeleteKey(key);
        _store.Save();
    }

    /// <summary>
    /// Stored as JSON text, unlike the token's expiration time, so a DateTime written as UTC comes
    /// back as UTC.
    /// </summary>
    public DateTime GetDateTime(string key, DateTime defaultValue) => GetValue(key, defaultValue);

    public void SetDateTime(string key, DateTime value) => SetValue(key, value);

    /// <summary>
    /// Reads what SetValue wrote. Missing or empty text, malformed JSON and a JSON null all give
    /// the default. A type that no resolver describes is not covered by the catch and throws
    /// NotSupportedException.
    /// </summary>
    public T GetValue<T>(string key, T defaultValue)
    {
        var text = _store.GetString(key);
        if (text.Length == 0) return defaultValue;
        try
        {
            var value = JsonSerializer.Deserialize(text, InfoOf<T>());
            return value is null ? defaultValue : value;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// The stored text is JSON, so the string abc is kept with its quotes and has to be read with
    /// GetValue, not GetString. An empty string becomes two quote characters, which GetValue can
    /// tell from a missing value.
    /// </summary>
    public void SetValue<T>(string key, T value) => SetString(key, JsonSerializer.Serialize(value, InfoOf<T>()));

    // The values kept as JSON texts, by compile-time code; another type only where reflection may describe it.
    private static readonly JsonSerializerOptions ValueJson = new()
    {
        TypeInfoResolver = RuntimeReflection.JsonResolver is { } reflection ? JsonTypeInfoResolver.Combine(PrefsValueJson.Default, reflection) : PrefsValueJson.Default,
    };

    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)ValueJson.GetTypeInfo(typeof(T));

    private string? OptionalString(string key) => _store.HasString(key) ? _store.GetString(key) : null;

    /// <summary>
    /// Null deletes the key, so that OptionalString returns null again; both branches share the one
    /// save.
    /// </summary>
    private void SetOptionalString(string key, string? value)
    {
        if (value is null) _store.DeleteKey(key);
        else _store.SetString(key, value);
        _store.Save();
    }

    /// <summary>
    /// Ends the spender flag's subscriptions; the two stores were handed in and are left to their
    /// owner.
    /// </summary>
    public void Dispose() => _isSpender.Dispose();
}

[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
internal sealed partial class PrefsValueJson : JsonSerializerContext;
