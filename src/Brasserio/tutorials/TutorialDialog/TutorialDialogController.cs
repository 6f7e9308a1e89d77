/*
 * Ties the dialog's state to the bubble: visibility and line numbers flow from the provider to the
 * view, and taps flow back as Continue. Each line number restarts the fade and shuts the gate
 * _canContinue, which only a completed fade opens again. Initialize makes the subscriptions and
 * registers the end of a running fade with Disposer, so both stop with the feature.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.TutorialDialog;

/// <summary>Fills the bubble with each line, fades it in linearly, and lets a tap go on only once the line is fully there.</summary>
public sealed class TutorialDialogController : AbstractDisposableFeature, IInitializable
{
    private readonly TutorialDialogView _tutorialDialogView;
    private readonly ITutorialDialogProvider _tutorialDialogProvider;
    private readonly TutorialDialogConfig _tutorialDialogConfig;
    private readonly IRestaurantPersistenceRepository _restaurants;
    /// <summary>
    /// One delegate kept for every line, so a new fade needs no new closure.
    /// </summary>
    private readonly Action _onFadedIn;
    private bool _canContinue;
    private Tween? _fade;

    public TutorialDialogController(TutorialDialogView tutorialDialogView, ITutorialDialogProvider tutorialDialogProvider,
        TutorialDialogConfig tutorialDialogConfig, IRestaurantPersistenceRepository restaurants)
    {
        _tutorialDialogView = tutorialDialogView;
        _tutorialDialogProvider = tutorialDialogProvider;
        _tutorialDialogConfig = tutorialDialogConfig;
        _restaurants = restaurants;
        _onFadedIn = () => _canContinue = true;
    }

    public bool CanContinue => _canContinue;

    public void Initialize()
    {
        _tutorialDialogProvider.IsVisible.Subscribe(_tutorialDialogView, static (visible, view) => view.SetIsVisible(visible)).AddTo(Disposer);
        _tutorialDialogView.ContinueButton.OnButtonClicked()
            .Where(this, static (_, controller) => controller._canContinue)
            .Subscribe(_tutorialDialogProvider, static (_, dialog) => dialog.Continue())
            .AddTo(Disposer);
        // A reactive property hands over its current value on subscription, so SetText already
        // runs here once, even while the bubble is hidden.
        _tutorialDialogProvider.CurrentDialogTextId.Subscribe(this, static (id, controller) => controller.SetText(id)).AddTo(Disposer);
        Disposable.Create(this, static controller => controller._fade?.Kill()).AddTo(Disposer);
    }

    private void SetText(int dialogTextId)
    {
        _tutorialDialogView.TutorialText = LocalizationService.TutorialDialogText(_tutorialDialogProvider.TutorialType.CurrentValue, dialogTextId,
            _restaurants.CurrentId);
        var bubble = _tutorialDialogView.TextBubbleCanvasGroup;
        bubble.Alpha = 0f;
        // Shut before the new fade starts: a tap during the fade is dropped by the filter in
        // Initialize, not kept for later.
        _canContinue = false;
        // The previous fade is ended first, so two tweens never drive the same alpha.
        _fade?.Kill();
        _fade = _tutorialDialogView.Tweens.TweenAlpha(bubble, 1f, _tutorialDialogConfig.TextAppearSeconds).SetEase(Ease.Linear);
        _fade.Completed += _onFadedIn;
    }
}
