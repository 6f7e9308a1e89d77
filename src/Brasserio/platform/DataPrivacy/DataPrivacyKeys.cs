namespace Brasserio.Features.DataPrivacy;

/// <summary>The preference keys of the player's privacy choices; every value is an integer entry.</summary>
public static class DataPrivacyKeys
{
    /// <summary>The prefix of every key; nothing is stored under it.</summary>
    public const string KeyRoot = "OrlundGames.DataPrivacy.";

    public const string VersionKey = KeyRoot + "Version";
    public const string HasPassedConsentPromptOnceKey = KeyRoot + "HasPassedConsentPromptOnce";
    public const string UserAgeKey = KeyRoot + "UserAge";
    public const string PersonalizedDataAllowedKey = KeyRoot + "PersonalizedDataAllowed";
    public const string DataSellingAllowedKey = KeyRoot + "DataSellingAllowed";
    public const string DataSharingDisabledByRemoteKey = KeyRoot + "DataSharingDisabledByRemote";
}
