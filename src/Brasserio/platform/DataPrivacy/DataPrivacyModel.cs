/*
 * Holds unsaved copies of the age and the two permissions, loaded from the service and written
 * back in one call. Setters and resets raise OnStateChanged, so a panel can redraw from the
 * current values. The legal links go through one opener shared by all three GoTo methods.
 */
using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.OutsideLinks;
using Brasserio.Packages.Device;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The working copy both privacy panels edit; nothing is stored before <see cref="SaveState"/>.</summary>
public abstract class DataPrivacyModel : IDataPrivacyModel
{
    private readonly OutsideLinkOpener _links;
    private readonly Subject<Unit> _onStateChanged = new();

    protected DataPrivacyModel(IDataPrivacyService service, IDataPrivacyConfig config, IUrlOpener urls, ILogger logger, IDisposer disposer,
        IFeedbackBannerModifier? banner = null, IClipboard? clipboard = null)
    {
        Service = service;
        Config = config;
        _links = new OutsideLinkOpener(urls, logger, banner, clipboard);
        _onStateChanged.AddTo(disposer);
        // Loads the stored values before anyone can subscribe, so this first notification reaches
        // nobody.
        ResetUnsavedState();
    }

    protected IDataPrivacyService Service { get; }
    protected IDataPrivacyConfig Config { get; }

    public int UserAge { get; private set; }
    public bool PersonalizedDataAllowed { get; private set; }
    public bool DataSellingAllowed { get; private set; }
    /// <summary>
    /// Judged on the unsaved age, not the stored one: with a consent age of 16, setting 15
    /// restricts at once and 16 does not.
    /// </summary>
    public bool IsUserAgeRestricted => Service.GetIsUserAgeRestricted(UserAge);
    public Observable<Unit> OnStateChanged => _onStateChanged;

    /// <summary>
    /// Notifies even when the value is the same as before, as do the other two setters.
    /// </summary>
    public void SetUserAge(int value)
    {
        UserAge = value;
        _onStateChanged.OnNext(Unit.Default);
    }

    public void SetPersonalizedDataAllowed(bool value)
    {
        PersonalizedDataAllowed = value;
        _onStateChanged.OnNext(Unit.Default);
    }

    public void SetDataSellingAllowed(bool value)
    {
        DataSellingAllowed = value;
        _onStateChanged.OnNext(Unit.Default);
    }

    public void GoToTerms() => Open(Config.URLTermsOfUse);
    public void GoToPrivacyPolicy() => Open(Config.URLPrivacyPolicy);
    public void GoToPartners() => Open(Config.URLPartners);

    /// <summary>
    /// The service withholds both permissions for an age under the consent age, so what is stored
    /// can differ from this copy until ResetUnsavedState reads it back.
    /// </summary>
    public void SaveState() => Service.SetPrivacySettings(UserAge, PersonalizedDataAllowed, DataSellingAllowed);

    public void ResetUnsavedState()
    {
        UserAge = Service.UserAge;
        PersonalizedDataAllowed = Service.PersonalizedDataAllowed;
        DataSellingAllowed = Service.DataSellingAllowed;
        _onStateChanged.OnNext(Unit.Default);
    }

    // A machine without a browser must not take the prompt down with it: the player can still answer.
    private void Open(string url) => _links.Open(url);
}
