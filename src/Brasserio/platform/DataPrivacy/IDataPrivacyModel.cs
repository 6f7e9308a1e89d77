using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>An unsaved working copy of the privacy choices, as a panel edits it.</summary>
public interface IDataPrivacyModel
{
    int UserAge { get; }
    bool PersonalizedDataAllowed { get; }
    bool DataSellingAllowed { get; }

    /// <summary>Whether the working age is below the consent age; an age of 0 is.</summary>
    bool IsUserAgeRestricted { get; }

    /// <summary>After every change of the working copy and after every reset.</summary>
    Observable<Unit> OnStateChanged { get; }

    void SetUserAge(int value);
    void SetPersonalizedDataAllowed(bool value);
    void SetDataSellingAllowed(bool value);
    void GoToTerms();
    void GoToPrivacyPolicy();
    void GoToPartners();

    /// <summary>Stores the working copy through the privacy service.</summary>
    void SaveState();

    /// <summary>Takes the working copy from the stored choices again.</summary>
    void ResetUnsavedState();
}
