namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface ICountryCodeProvider
{
    /// <summary>The two-letter region of the machine's culture ("US" for en-US); empty when none is known.</summary>
    string GetTwoLetterIsoCountryCode();
}
