using Brasserio.Engine.Preferences;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// Keeps no state: each value is an integer of the preference file, flags 1 and 0 (read as true above 0). Every write
/// is on disk when it returns, so a choice made just before the game is killed is not asked for again.
/// </summary>
public sealed class DataPrivacyStorage(KeyValueStore store) : IDataPrivacyStorage
{
    public string VersionKey => DataPrivacyKeys.VersionKey;
    public string HasPassedConsentPromptOnceKey => DataPrivacyKeys.HasPassedConsentPromptOnceKey;
    public string UserAgeKey => DataPrivacyKeys.UserAgeKey;
    public string PersonalizedDataAllowedKey => DataPrivacyKeys.PersonalizedDataAllowedKey;
    public string DataSellingAllowedKey => DataPrivacyKeys.DataSellingAllowedKey;
    public string DataSharingDisabledByRemoteKey => DataPrivacyKeys.DataSharingDisabledByRemoteKey;

    public int Version
    {
        get => GetInt(VersionKey, 0);
        set => SetInt(VersionKey, value);
    }

    public bool HasPassedConsentPromptOnce
    {
        get => GetBool(HasPassedConsentPromptOnceKey, false);
        set => SetBool(HasPassedConsentPromptOnceKey, value);
    }

    public int UserAge
    {
        get => GetInt(UserAgeKey, 0);
        set => SetInt(UserAgeKey, value);
    }

    public bool PersonalizedDataAllowed
    {
        get => GetBool(PersonalizedDataAllowedKey, false);
        set => SetBool(PersonalizedDataAllowedKey, value);
    }

    public bool DataSellingAllowed
    {
        get => GetBool(DataSellingAllowedKey, false);
        set => SetBool(DataSellingAllowedKey, value);
    }

    public bool DataSharingDisabledByRemote
    {
        get => GetBool(DataSharingDisabledByRemoteKey, false);
        set => SetBool(DataSharingDisabledByRemoteKey, value);
    }

    public bool HasKey(string key) => store.HasKey(key);

    public int GetInt(string key, int defaultValue) => store.HasInt(key) ? store.GetInt(key) : defaultValue;

    public void SetInt(string key, int value)
    {
        store.SetInt(key, value);
        store.Save();
    }

    public bool GetBool(string key, bool defaultValue) => store.HasInt(key) ? store.GetInt(key) > 0 : defaultValue;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}
