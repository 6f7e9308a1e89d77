using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// Decides at the first scene whether the prompt shows: once passed, never again, and the game starts at once. A host
/// that cannot answer it (the headless one) starts the game with nothing allowed and stores nothing, so the window
/// still asks later. Otherwise the age step, then the opt-in step; accepting stores the answers and starts the game.
/// </summary>
public sealed class DataPrivacyPromptController : IInitializable
{
    private readonly Lazy<DataPrivacyPromptView> _view;
    private readonly IDataPrivacyPromptModel _model;
    private readonly IDataPrivacyConfig _config;
    private readonly ConsentPromptMode _mode;
    private readonly Action _ensureTexts;
    private readonly FrameProvider _frames;
    private readonly IDisposer _disposer;
    private DataPrivacyController? _shared;

    public DataPrivacyPromptController(Lazy<DataPrivacyPromptView> view, IDataPrivacyPromptModel model, IDataPrivacySettingsMigration migration,
        IDataPrivacyConfig config, ConsentPromptMode mode, DataPrivacyPromptTexts texts, FrameProvider frames, IDisposer disposer)
    {
        _view = view;
        _model = model;
        _config = config;
        _mode = mode;
        _ensureTexts = texts.EnsureLoaded;
        _frames = frames;
        _disposer = disposer;
        migration.Migrate();
        // The working copy was read before the migration could change the stored values.
        model.ResetUnsavedState();
    }

    /// <summary>The prompt's view once shown; null while it never was.</summary>
    public DataPrivacyPromptView? ShownView { get; private set; }

    public void Initialize()
    {
        if (_mode == ConsentPromptMode.CannotAsk || (_mode == ConsentPromptMode.AskOnce && _model.ShouldSkipPrompt))
        {
            _model.Skip();
            return;
        }
        _ensureTexts();
        var view = ShownView = _view.Value;
        _shared = new DataPrivacyController(view, _model, _config);
        view.BasicPanelView.Object.Destroyed += _ => _shared.Dispose();
        Fill(view);
        view.ContinueButton.Interactable = false;
        view.AcceptButton.Interactable = _model.CanAccept;
        _model.OnPromptOpened();
        ShowAge(view);

        view.Ageslider.ValueChanged += _ =>
        {
            view.ContinueButton.Interactable = true;
            ShowAge(view);
        };
        view.AddAgeButton.OnButtonClicked().Subscribe(_ => view.Ageslider.Value += 1f).AddTo(_disposer);
        view.SubtractAgeButton.OnButtonClicked().Subscribe(_ => view.Ageslider.Value -= 1f).AddTo(_disposer);
        view.ContinueButton.OnInactiveButtonClicked().Subscribe(_ => view.AnimationView.PlayNonInteractableAnimation()).AddTo(_disposer);
        view.AcceptButtonView.OnInteractableChanged(_frames).Subscribe(interactable =>
        {
            if (interactable) view.AnimationView.PlayBecameInteractableAnimationSafe();
            else view.AnimationView.PauseBecameInteractableAnimation();
        }).AddTo(_disposer);
        view.ContinueButton.OnButtonClicked().Subscribe(_ => Continue(view)).AddTo(_disposer);
        view.AcceptButton.OnButtonClicked().Subscribe(_ => Accept(view)).AddTo(_disposer);
        view.Open();
    }

    /// <summary>What the continue button does once the slider shows <paramref name="age"/>; nothing while the prompt is not shown.</summary>
    public void ContinueAt(int age)
    {
        if (ShownView is not { } view) return;
        view.Ageslider.Value = age;
        Continue(view);
    }

    private void Continue(DataPrivacyPromptView view)
    {
        _model.SetUserAge((int)view.Ageslider.Value);
        var restricted = _model.IsUserAgeRestricted;
        // Consent is opt-in: both boxes start unticked, and a player under the consent age cannot tick them.
        view.PersonalizedDataAllowedCheckbox.IsOn = false;
        view.DataSellingAllowedCheckbox.IsOn = false;
        view.PersonalizedDataAllowedCheckbox.Interactable = !restricted;
        view.DataSellingAllowedCheckbox.Interactable = !restricted;
        view.AcceptButton.Interactable = _model.CanAccept;
        view.ShowToggleStep();
        // OK and Accept stand in the same spot: a double click on OK must not accept a page nobody read.
        view.BasicPanelView.HoldTaps();
    }

    private void Accept(DataPrivacyPromptView view)
    {
        _model.SetPersonalizedDataAllowed(view.PersonalizedDataAllowedCheckbox.IsOn);
        _model.SetDataSellingAllowed(view.DataSellingAllowedCheckbox.IsOn);
        _model.SaveState();
        _model.OnPromptClosed();
        view.Dispose();
    }

    private static void ShowAge(DataPrivacyPromptView view) => view.AgeText.Text = LocalizationService.DataPrivacyAge((int)view.Ageslider.Value);

    private static void Fill(DataPrivacyPromptView view)
    {
        view.Title.Text = LocalizationService.DataPrivacyTitle();
        view.SetYourAgeText.Text = LocalizationService.DataPrivacySetYourAge();
        view.FlavourText.Text = LocalizationService.DataPrivacyFlavourText();
        view.ContinueLabel.Text = LocalizationService.DataPrivacyOk();
        view.WeUseDifferentTechText.Text = LocalizationService.DataPrivacyWeUseDifferentTech();
        view.PersonalizedDataLabel.Text = LocalizationService.DataPrivacyPersonalizedDataAccept();
        view.DataSellingLabel.Text = LocalizationService.DataPrivacyDataSellingAccept();
        view.ByClickingYouAcceptText.Text = LocalizationService.DataPrivacyByClickingYouAccept();
    }
}
