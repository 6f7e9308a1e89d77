/*
 * Connects a restaurant's star values to a StarsView. Factory.Create builds the controller and
 * gives it its disposer; the caller then runs Initialize, which first sets the view without
 * animation and then subscribes to later changes. Star count, tier and experience are taken at
 * most once a frame, while the progress toward the next star is passed on directly. Opening the
 * tooltip hands this controller to the input interception, and OnInterceptorClosed hides the
 * tooltip again.
 */
using Brasserio.Features.Buttons;
using Brasserio.Features.InputInterception;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Stars.Views;

/// <summary>
/// Shows one restaurant's stars in a star row: the tier's look, each new star filling with a punch, the bar moving
/// toward the next star, and the tooltip with that restaurant's own experience.
/// </summary>
public sealed class StarsController : AbstractDisposableFeature, IInitializable, IInputBlocker
{
    private readonly IStarsProvider _starsProvider;
    private readonly StarsView _view;
    private readonly StarsConfig _starsConfig;
    private readonly IStarsExperienceProvider _starsExperienceProvider;
    private readonly IInputInterceptionProvider _inputInterceptionProvider;
    private readonly FrameProvider _endOfFrame;

    /// <summary>
    /// Private, so that a controller comes from Factory, which also injects the disposer.
    /// </summary>
    private StarsController(IStarsProvider starsProvider, StarsView view, IStarsExperienceProvider starsExperienceProvider, StarsConfig starsConfig,
        IInputInterceptionProvider inputInterceptionProvider, FrameProvider endOfFrame)
    {
        _starsProvider = starsProvider;
        _view = view;
        _starsConfig = starsConfig;
        _starsExperienceProvider = starsExperienceProvider;
        _inputInterceptionProvider = inputInterceptionProvider;
        _endOfFrame = endOfFrame;
    }

    /// <summary>
    /// No click on this button is handled in this class; the interception gets at it through the
    /// controller passed to Open.
    /// </summary>
    public IButton? CloseButton => _view.ToolTipCloseButton;

    /// <summary>The share of the tier's bar covered: the stars within the tier and the way to the next one.</summary>
    public static float GetVisualProgress(int stars, float nextStarProgress, int maxStarCount) =>
        Math.Min(1f, (float)stars / maxStarCount + 1f / maxStarCount * nextStarProgress);

    public void Initialize()
    {
        var stars = _starsProvider;
        var view = _view;
        // Places stars and bar at once, so a row that has just appeared plays no fill, punch or
        // sparkle for stars earned earlier.
        view.SetTo(stars.Stars.CurrentValue, VisualProgress());
        // The current tier is not skipped here, unlike the values below: SetTo sets no sprites, so
        // the first look of the row comes through this subscription.
        stars.StarsTier.OncePerFrame(_endOfFrame).Subscribe(ApplyTier).AddTo(Disposer);
        // Skip(1) drops the value replayed on subscribing, which SetTo has already shown.
        stars.Stars.Skip(1).OncePerFrame(_endOfFrame).Subscribe(count =>
        {
            // A star short of the full row starts the bar again from zero; with the row full the
            // bar keeps its place.
            if (count != view.MaxStarCount) view.ResetNextStarProgress();
            view.SetAmountOfStars(count);
        }).AddTo(Disposer);
        stars.NextStarProgress.Skip(1).Subscribe(_ => view.SetTotalStarsProgress(VisualProgress())).AddTo(Disposer);
        BindToolTipText();
        view.ToolTipOpenButton.OnButtonClicked().Subscribe(_ => OpenToolTip()).AddTo(Disposer);
        // Starts with the tooltip closed, by the same path that closes it later. This also
        // switches off the close button's parent, which the view creates active.
        OnInterceptorClosed();
    }

    public void OnInterceptorClosed() => _view.IsToolTipVisible = false;

    /// <summary>
    /// In a row of five with 2 stars and half the way to the next, this is 2/5 + 1/5 × 0.5 = 0.5.
    /// The bar thus covers the whole tier, not just the current star.
    /// </summary>
    private float VisualProgress() => GetVisualProgress(_starsProvider.Stars.CurrentValue, _starsProvider.NextStarProgress.CurrentValue, _view.MaxStarCount);

    private void ApplyTier(StarsTier tier)
    {
        _view.EmptySprite = _starsConfig.GetEmptySprite(tier);
        _view.FillSprite = _starsConfig.GetFillSprite(tier);
        _view.BarEmptySprite = _starsConfig.GetBarEmptySprite(tier);
        _view.BarFillSprite = _starsConfig.GetBarFillSprite(tier);
    }

    private void BindToolTipText()
    {
        // The prepended unit fills the texts during Initialize without waiting for a frame. The
        // tier's maxed flag joins after the once-a-frame step, so the progress line disappears as
        // soon as the flag changes; its replayed value is skipped because the prepended run has
        // read it.
        var experience = _starsExperienceProvider;
        experience.TotalXp.AsUnitObservable().Merge(experience.NextRequiredXp.AsUnitObservable()).OncePerFrame(_endOfFrame).Prepend(Unit.Default)
            .Merge(_starsProvider.IsTierMaxed.Skip(1).AsUnitObservable()).Subscribe(_ =>
            {
                _view.ToolTipText = LocalizationService.StarsTooTip();
                _view.ToolTipProgressText = LocalizationService.StarsTooTipProgress(experience.TotalXp.CurrentValue, experience.NextRequiredXp.CurrentValue);
                _view.IsToolTipProgressTextVisible = !_starsProvider.IsTierMaxed.CurrentValue;
            }).AddTo(Disposer);
    }

    private void OpenToolTip()
    {
        // A second tap while the tooltip is open must not open another interception for the same
        // controller.
        if (_view.IsToolTipVisible) return;
        _view.IsToolTipVisible = true;
        _inputInterceptionProvider.Open(this);
    }

    /// <summary>A star row for a restaurant's stars, with the experience of that same restaurant.</summary>
    public sealed class Factory(StarsConfig starsConfig, IInputInterceptionProvider inputInterception, FrameDispatcher dispatcher, IDisposer disposer)
    {
        public StarsController Create(IStarsProvider starsProvider, StarsView view, IStarsExperienceProvider experience)
        {
            var controller = new StarsController(starsProvider, view, experience, starsConfig, inputInterception, dispatcher.EndOfFrame);
            // The disposer has to be in place before the caller runs Initialize, whose
            // subscriptions are added to it. Create does not call Initialize itself.
            controller.Inject(disposer);
            return controller;
        }
    }
}
