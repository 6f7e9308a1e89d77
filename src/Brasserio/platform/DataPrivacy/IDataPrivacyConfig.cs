namespace Brasserio.Features.DataPrivacy;

/// <summary>The pages the privacy texts link to and the age from which the player may consent.</summary>
public interface IDataPrivacyConfig
{
    string URLTermsOfUse { get; }
    string URLPrivacyPolicy { get; }
    string URLPartners { get; }
    int MinConsentAge { get; }
}
