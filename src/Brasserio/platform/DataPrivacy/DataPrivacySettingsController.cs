/*
 * Runs the privacy settings panel. The base class gets the model's open signal, so a call to the
 * model's Open brings the panel up. Clicks change only the model's working copy, and Refresh then
 * redraws the switches, descriptions and accept button from it. A second controller, made over the
 * same view and model, handles the age toggle.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// The privacy settings panel edits a working copy, reloaded from the stored choices on every show and every hide,
/// so only accepting changes what is stored.
/// </summary>
public sealed class DataPrivacySettingsController : PanelController<DataPrivacySettingsView>
{
    private readonly IDataPrivacySettingsModel _model;
    private readonly IDataPrivacyConfig _config;
    private DataPrivacyController? _shared;

    public DataPrivacySettingsController(Lazy<DataPrivacySettingsView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IDataPrivacySettingsModel model, IDataPrivacyConfig config)
        : base(view, panelOpenStrategy, openPanelService, disposer, model.OnOpenAsked)
    {
        _model = model;
        _config = config;
    }

    protected override void InitializeView()
    {
        // Must exist before the OnOpen call below, because Refresh returns early while this field
        // is null and the first show would keep unset texts and switches.
        _shared = new DataPrivacyController(View, _model, _config);
        Disposer.OnDisposal(_shared.Dispose);
        View.Title.Text = LocalizationService.DataPrivacyPrivacySettings();
        View.ToManageYourPrefsText.Text = LocalizationService.DataPrivacyToManageYourPrefs();
        View.AgeConsentLabel.Text = LocalizationService.DataPrivacyConfirmAgeConsent();
        View.PersonalizedDataLabel.Text = LocalizationService.DataPrivacyPersonalizedDataAccept();
        View.DataSellingLabel.Text = LocalizationService.DataPrivacyDataSellingAccept();
        View.CancelLabel.Text = LocalizationService.DataPrivacyCancel();
        OnOpen();
        // A click does not move the switch by itself; the handler flips the model's value and
        // Refresh shows the result.
        View.PersonalizedDataAllowedToggle.OnButtonClicked().Subscribe(_ =>
        {
            _model.SetPersonalizedDataAllowed(!_model.PersonalizedDataAllowed);
            Refresh();
        }).AddTo(Disposer);
        View.DataSellingAllowedToggle.OnButtonClicked().Subscribe(_ =>
        {
            _model.SetDataSellingAllowed(!_model.DataSellingAllowed);
            Refresh();
        }).AddTo(Disposer);
        View.AgeConsentToggleView.OnButtonClicked().Subscribe(_ =>
        {
            _shared.OnUserAgeChanged();
            Refresh();
        }).AddTo(Disposer);
        View.AcceptButton.OnButtonClicked().Subscribe(_ =>
        {
            // Saving has to come before closing, since OnClose reloads the working copy from the
            // stored choices and would discard the edits.
            _model.SaveState();
            Close(false);
        }).AddTo(Disposer);
        View.CancelButton.OnButtonClicked().Subscribe(_ => Close(false)).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        _model.ResetUnsavedState();
        Refresh();
    }

    protected override void OnClose() => _model.ResetUnsavedState();

    private void Refresh()
    {
        // Before the view is first made there is nothing to show.
        if (_shared is null) return;
        View.PersonalizedDataAllowedToggle.IsOn = _model.PersonalizedDataAllowed;
        View.DataSellingAllowedToggle.IsOn = _model.DataSellingAllowed;
        View.PersonalizedDataDescription.Text = _model.PersonalizedDataAllowed
            ? LocalizationService.DataPrivacyPersonalizedDataDescriptionOn()
            : LocalizationService.DataPrivacyPersonalizedDataDescriptionOff();
        View.DataSellingDescription.Text = _model.DataSellingAllowed
            ? LocalizationService.DataPrivacyDataSellingDescriptionOn()
            : LocalizationService.DataPrivacyDataSellingDescriptionOff();
        // An age of 0 counts as below the consent age, so accepting stays blocked until the
        // working age reaches it.
        View.AcceptButton.Interactable = !_model.IsUserAgeRestricted;
        _shared.UpdateToggles();
    }
}
