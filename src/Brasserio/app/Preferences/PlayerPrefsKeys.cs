/*
 * Names the entries under which PlayerPrefsService reads and writes the device's key-value store.
 * The texts are the contract with data already on devices: changing one makes the old value
 * unreachable, and the setting falls back to its default. Each constant is also listed in All,
 * which PlayerPrefsService walks when it collects what is stored.
 */
namespace Brasserio.Services.Preferences;

/// <summary>Every key the game keeps in the device's preferences, in one place.</summary>
public static class PlayerPrefsKeys
{
    public const string MusicMuted = "Audio.MusicMuted";
    public const string SoundMuted = "Audio.SoundMuted";
    public const string SavegameId = "SavegameId";
    public const string Organic = "Metadata.Organic";
    public const string AdvertisingId = "AdvertisingId";
    public const string PushNotificationCache = "PushNotifications.ScheduleCache";
    public const string PushNotificationsEnabled = "PushNotifications.Enabled";
    public const string PushNotificationsHasRegistered = "PushNotifications.HasRegistered";
    public const string PushNotificationsDesktopSchedule = "PushNotifications.DesktopSchedule";
    /// <summary>
    /// Names the token's entry in the protected store, and also the older plain entry that
    /// PlayerPrefsService empties at construction.
    /// </summary>
    public const string FacebookAccessToken = "Facebook.AccessToken";
    public const string FacebookAccessTokenExpirationTime = "Facebook.AccessToken.ExpirationTime";
    public const string FacebookUserId = "Facebook.AccessToken.UserId";
    public const string FacebookPermissions = "Facebook.AccessToken.Permissions";
    public const string PlayGamesHasOptedOut = "Google.PlayGames.HasOptedOut";
    public const string Language = "Settings.Language";
    public const string LastKnownPlayFabId = "PlayFab.Id";
    public const string BatterySavingModeEnabled = "BatterySavingEnabled";
    /// <summary>
    /// A prefix, not a whole key: PlayerPrefsService adds a colon and the slot number, so slot 3 is
    /// kept under "QuickSave:3".
    /// </summary>
    public const string QuickSave = "QuickSave";
    public const string IsSpender = "IsSpender";
    public const string ReceivedIntroTutorialAbTestDataAfterTutorialStart = "ABTesting.ReceivedIntroTutorialAbTestDataAfterTutorialStart";
    public const string WasABTestTutorialVariantSet = "ABTesting.WasABTestTutorialVariantSet";
    public const string ABTestTutorialVariant = "ABTesting.ABTestTutorialVariant";
    public const string StartTutorialBegun = "Tutorials.StartTutorialBegun";

    // The trailing blank is part of the stored key; players' devices already hold it this way.
    public const string IsVibrationEnabled = "Settings.IsVibrationDisabled ";

    /// <summary>
    /// Kept by hand: a new constant has to be added here too, or GetAllPlayerPrefs will not report
    /// its value.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        MusicMuted, SoundMuted, SavegameId, Organic, AdvertisingId, PushNotificationCache, PushNotificationsEnabled,
        PushNotificationsHasRegistered, PushNotificationsDesktopSchedule, FacebookAccessToken, FacebookAccessTokenExpirationTime, FacebookUserId,
        FacebookPermissions, PlayGamesHasOptedOut, Language, LastKnownPlayFabId, BatterySavingModeEnabled, QuickSave,
        IsSpender, ReceivedIntroTutorialAbTestDataAfterTutorialStart, WasABTestTutorialVariantSet, ABTestTutorialVariant, StartTutorialBegun,
        IsVibrationEnabled,
    ];
}
