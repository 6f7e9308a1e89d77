using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>What both privacy panels do alike: the links, the texts they share, and the age confirmation's look.</summary>
public sealed class DataPrivacyController : IDisposable
{
    private readonly DataPrivacyView _view;
    private readonly IDataPrivacyModel _model;
    private readonly IDataPrivacyConfig _config;
    private readonly CompositeDisposable _subscriptions = new();

    public DataPrivacyController(DataPrivacyView view, IDataPrivacyModel model, IDataPrivacyConfig config)
    {
        _view = view;
        _model = model;
        _config = config;
        view.PolicyTermsButton.OnButtonClicked().Subscribe(_ => model.GoToTerms()).AddTo(_subscriptions);
        view.PolicyPrivacyButton.OnButtonClicked().Subscribe(_ => model.GoToPrivacyPolicy()).AddTo(_subscriptions);
        // The whole label is the link, so any tap on it is a tap on the link.
        view.PartnerUrlText.OnButtonClicked().Subscribe(_ => model.GoToPartners()).AddTo(_subscriptions);
        view.PartnerUrlLabel.Text = LocalizationService.LinkTag(LocalizationService.DataPrivacyOrlundPartners(), config.URLPartners);
        view.PolicyTermsLabel.Text = LocalizationService.LinkTag(LocalizationService.DataPrivacyTermsOfUse(), config.URLTermsOfUse);
        view.PolicyPrivacyLabel.Text = LocalizationService.LinkTag(LocalizationService.DataPrivacyPrivacyPolicy(), config.URLPrivacyPolicy);
        view.AcceptLabel.Text = LocalizationService.DataPrivacyAccept();
    }

    /// <summary>The age confirmation is on, and accept can be pressed, exactly while the working age is not restricted.</summary>
    public void UpdateToggles()
    {
        var allowed = !_model.IsUserAgeRestricted;
        if (_view.AgeConsentToggle is { } toggle) toggle.IsOn = allowed;
        _view.AcceptButton.Interactable = allowed;
    }

    /// <summary>The age confirmation flips the working age between the consent age and none.</summary>
    public void OnUserAgeChanged() => _model.SetUserAge(_model.IsUserAgeRestricted ? _config.MinConsentAge : 0);

    public void Dispose() => _subscriptions.Dispose();
}
