using R3;

namespace Brasserio.Services.Preferences;

/// <summary>Typed access to the values the game keeps outside the savegame; every setter is on disk when it returns.</summary>
public interface IPlayerPrefs
{
    ReadOnlyReactiveProperty<bool> IsSpender { get; }
    void SetIsSpender(bool isSpender);
    string? SavegameId { get; set; }
    bool MusicMuted { get; set; }
    bool SoundMuted { get; set; }
    string AdvertisingId { get; set; }
    string? Organic { get; set; }
    string PushNotificationCache { get; set; }
    bool PushNotificationsEnabled { get; set; }
    bool PlayGamesHasOptedOut { get; set; }

    /// <summary>The stored <c>Language</c> value, or -1 when the player has no stored choice.</summary>
    int Language { get; set; }

    string LastKnownPlayFabId { get; set; }
    bool BatterySavingModeEnabled { get; set; }
    bool ReceivedIntroTutorialAbTestDataAfterTutorialStart { get; set; }
    bool WasABTestTutorialVariantSet { get; set; }

    /// <summary>The start tutorial began on this device once; a reset to None does not clear it.</summary>
    bool StartTutorialBegun { get; set; }

    /// <summary>The stored tutorial variant, or -1 when none was set.</summary>
    int ABTestTutorialVariant { get; set; }

    bool IsVibrationEnabled { get; set; }
    void LogAllPlayerPrefs();

    bool GetFlag(string key, bool defaultValue);
    void SetFlag(string key, bool value);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    /// <summary>Removes the key and its value, of whatever kind.</summary>
    void DeleteKey(string key);
    DateTime GetDateTime(string key, DateTime defaultValue);
    void SetDateTime(string key, DateTime value);
    T GetValue<T>(string key, T defaultValue);
    void SetValue<T>(string key, T value);
}
