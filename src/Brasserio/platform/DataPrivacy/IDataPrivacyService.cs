using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The player's privacy choices; every member reads the stored values afresh, so callers read it at every use.</summary>
public interface IDataPrivacyService
{
    /// <summary>The age the player gave; 0 while none was given.</summary>
    int UserAge { get; }

    /// <summary>False while the remote switch is on, otherwise the player's choice.</summary>
    bool PersonalizedDataAllowed { get; }

    /// <summary>Whether the player allows the sale and sharing of personal data; false while the remote switch is on.</summary>
    bool DataSellingAllowed { get; }

    /// <summary>Below the consent age; an age never given counts as below it.</summary>
    bool IsUserAgeRestricted { get; }

    /// <summary>True unless both permissions hold and the remote switch is off.</summary>
    bool IsAnyDataRestricted { get; }

    bool DataSharingDisabledByRemote { get; }
    bool HasPassedConsentPromptOnce { get; }

    /// <summary>Once per <see cref="SetPrivacySettings"/>, after the values are stored; no current value.</summary>
    Observable<Unit> OnPrivacyStateChanged { get; }

    void SetInitialPromptPassed();

    void SetPrivacySettings(int userAge, bool personalizedDataAllowed, bool dataSellingAllowed);

    bool GetIsUserAgeRestricted(int userAge);

    void SetDataSharingDisabledByRemote(bool dataSharingDisabledByRemote);
}
