/*
 * Holds privacy choices in plain settable properties and derives the restriction flags from them
 * on each read. Only SetPrivacySettings raises OnPrivacyStateChanged; assigning a property or
 * calling another setter changes the answers without notice.
 */
using Brasserio.Features.DataPrivacy;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Privacy choices a test sets directly; only the data-selling choice is read by the callers that use it.</summary>
public sealed class SettablePrivacy : IDataPrivacyService
{
    private readonly Subject<Unit> _changed = new();

    public int UserAge { get; set; }
    public bool PersonalizedDataAllowed { get; set; }
    public bool DataSellingAllowed { get; set; }
    public bool IsUserAgeRestricted => GetIsUserAgeRestricted(UserAge);
    /// <summary>
    /// One failing condition is enough, so a new instance counts as restricted: both permissions
    /// start as false.
    /// </summary>
    public bool IsAnyDataRestricted => !(PersonalizedDataAllowed && DataSellingAllowed && !DataSharingDisabledByRemote);
    public bool DataSharingDisabledByRemote { get; set; }
    public bool HasPassedConsentPromptOnce { get; set; }
    public Observable<Unit> OnPrivacyStateChanged => _changed;

    public void SetInitialPromptPassed() => HasPassedConsentPromptOnce = true;

    public void SetPrivacySettings(int userAge, bool personalizedDataAllowed, bool dataSellingAllowed)
    {
        (UserAge, PersonalizedDataAllowed, DataSellingAllowed) = (userAge, personalizedDataAllowed, dataSellingAllowed);
        // Raised after the three values are assigned, so subscribers read the new set.
        _changed.OnNext(Unit.Default);
    }

    /// <summary>
    /// 15 is restricted and 16 is not; an age left at 0 is restricted too.
    /// </summary>
    public bool GetIsUserAgeRestricted(int userAge) => userAge < 16;

    public void SetDataSharingDisabledByRemote(bool dataSharingDisabledByRemote) => DataSharingDisabledByRemote = dataSharingDisabledByRemote;
}
