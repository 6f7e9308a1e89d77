namespace Brasserio.Features.DataPrivacy;

/// <summary>The stored privacy values, read and written straight through to the preferences.</summary>
public interface IDataPrivacyStorage
{
    int Version { get; set; }
    bool HasPassedConsentPromptOnce { get; set; }
    int UserAge { get; set; }
    bool PersonalizedDataAllowed { get; set; }
    bool DataSellingAllowed { get; set; }
    bool DataSharingDisabledByRemote { get; set; }

    /// <summary>Whether the preferences hold <paramref name="key"/> at all, of any kind.</summary>
    bool HasKey(string key);

    int GetInt(string key, int defaultValue);
}
