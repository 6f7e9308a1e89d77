namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// Consent given under earlier versions of the game becomes today's stored form before the prompt decides anything.
/// What counts is the answer the player gave, not that a key exists: a stored "no" migrates as declined, so that
/// player is asked again rather than taken as agreeing. The legacy keys are left as they are.
/// </summary>
public sealed class DataPrivacySettingsMigration(IDataPrivacyConfig config, IDataPrivacyStorage storage) : IDataPrivacySettingsMigration
{
    public const string V1_GdprConsentProvidedKey = "GdprConsentProvided";
    public const string V2_HasPassedConsentPromptOnceKey = "OrlundGames.Privacy.HasPassedConsentPromptOnce";
    public const string V2_PersonalizedDataAllowedKey = "OrlundGames.Privacy.PersonalizedDataAllowed";

    private const int MigratedVersion = 1;

    public void Migrate()
    {
        if (storage.HasKey(DataPrivacyKeys.VersionKey) && storage.Version >= MigratedVersion) return;
        var v1 = storage.HasKey(V1_GdprConsentProvidedKey);
        var v2 = storage.HasKey(V2_HasPassedConsentPromptOnceKey) && storage.HasKey(V2_PersonalizedDataAllowedKey);
        if (!v1 && !v2) return;
        var agreed = v1
            ? storage.GetInt(V1_GdprConsentProvidedKey, 0) > 0
            : storage.GetInt(V2_HasPassedConsentPromptOnceKey, 0) > 0 && storage.GetInt(V2_PersonalizedDataAllowedKey, 0) > 0;
        if (agreed)
        {
            storage.HasPassedConsentPromptOnce = true;
            storage.UserAge = config.MinConsentAge;
            storage.PersonalizedDataAllowed = true;
            storage.DataSellingAllowed = true;
        }
        else
        {
            storage.HasPassedConsentPromptOnce = false;
            storage.PersonalizedDataAllowed = false;
            storage.DataSellingAllowed = false;
        }
        storage.Version = MigratedVersion;
    }
}
