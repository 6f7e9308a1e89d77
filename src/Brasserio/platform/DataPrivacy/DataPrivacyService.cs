using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// The player's privacy choices over the stored values, of which it keeps no copy. Every change is told to the
/// subscribers first and then published to analytics with the values as they read back.
/// </summary>
public sealed class DataPrivacyService : IDataPrivacyService
{
    private readonly IDataPrivacyConfig _config;
    private readonly IDataPrivacyStorage _storage;
    private readonly IDataPrivacyEventFactory _events;
    private readonly IDataPrivacyAnalyticsEventBus _analytics;
    private readonly Subject<Unit> _onPrivacyStateChanged = new();

    public DataPrivacyService(IDataPrivacyConfig config, IDataPrivacyStorage storage, IDataPrivacyEventFactory events,
        IDataPrivacyAnalyticsEventBus analytics, IDisposer disposer)
    {
        _config = config;
        _storage = storage;
        _events = events;
        _analytics = analytics;
        _onPrivacyStateChanged.AddTo(disposer);
    }

    public int UserAge
    {
        get => _storage.UserAge;
        private set => _storage.UserAge = value;
    }

    public bool PersonalizedDataAllowed
    {
        get => !DataSharingDisabledByRemote && _storage.PersonalizedDataAllowed;
        private set => _storage.PersonalizedDataAllowed = value;
    }

    public bool DataSellingAllowed
    {
        get => !DataSharingDisabledByRemote && _storage.DataSellingAllowed;
        private set => _storage.DataSellingAllowed = value;
    }

    public bool IsUserAgeRestricted => GetIsUserAgeRestricted(UserAge);

    public bool IsAnyDataRestricted => !(PersonalizedDataAllowed && DataSellingAllowed && !DataSharingDisabledByRemote);

    public bool DataSharingDisabledByRemote
    {
        get => _storage.DataSharingDisabledByRemote;
        private set => _storage.DataSharingDisabledByRemote = value;
    }

    public bool HasPassedConsentPromptOnce
    {
        get => _storage.HasPassedConsentPromptOnce;
        private set => _storage.HasPassedConsentPromptOnce = value;
    }

    public Observable<Unit> OnPrivacyStateChanged => _onPrivacyStateChanged;

    public void SetInitialPromptPassed() => HasPassedConsentPromptOnce = true;

    public void SetPrivacySettings(int userAge, bool personalizedDataAllowed, bool dataSellingAllowed)
    {
        // A player under the consent age cannot agree, whatever a caller passes.
        var restricted = GetIsUserAgeRestricted(userAge);
        UserAge = userAge;
        PersonalizedDataAllowed = personalizedDataAllowed && !restricted;
        DataSellingAllowed = dataSellingAllowed && !restricted;
        _onPrivacyStateChanged.OnNext(Unit.Default);
        _analytics.Publish(_events.CreatePrivacyStateChangedPayload(UserAge, PersonalizedDataAllowed, DataSellingAllowed));
    }

    public bool GetIsUserAgeRestricted(int userAge) => userAge < _config.MinConsentAge;

    public void SetDataSharingDisabledByRemote(bool dataSharingDisabledByRemote)
    {
        DataSharingDisabledByRemote = dataSharingDisabledByRemote;
        // Switching it back off grants nothing: the permissions stay withdrawn until the player gives them again.
        if (DataSharingDisabledByRemote) SetPrivacySettings(UserAge, false, false);
    }
}
