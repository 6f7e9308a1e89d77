using Brasserio.Engine.Tweens;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RevealAnimations;

/// <summary>
/// Opens its reveal panel for the feedback entries it takes and arms the skip: the first back-key press or tap while the
/// reveal runs ends it at once and puts the final state. A new entry replaces the running reveal and its skip.
/// </summary>
public abstract class RevealPanelController<TView> : PanelController<TView> where TView : RevealPanelView
{
    private readonly IBackButtonService _backButtonService;
    private readonly SerialDisposable _tweenDisposer = new();
    private readonly SerialDisposable _skipAnimationDisposer = new();

    protected RevealPanelController(Lazy<TView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IFullscreenFeedbackStrategy feedback, IBackButtonService backButtonService, Func<FeedbackItemEvent, bool> takes)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _backButtonService = backButtonService;
        _tweenDisposer.AddTo(disposer);
        _skipAnimationDisposer.AddTo(disposer);
        feedback.OnFeedbackItemEvent.Where(takes).Subscribe(entry =>
        {
            SetRevealing(true);
            View.AmountOutOfItemsText = LocalizationService.XOutOfY(entry.FeedbackSlot, entry.TotalFeedbackSlots);
            Show(entry);
        }).AddTo(disposer);
    }

    protected override void InitializeView() => SetRevealing(false);

    /// <summary>Fills the panel for the entry, opens it and starts its reveal with <see cref="Reveal"/>.</summary>
    protected abstract void Show(FeedbackItemEvent entry);

    protected void Reveal(RevealAnimationView animation, Tween tween, Action skipToEnd)
    {
        tween.OnComplete(() => SetRevealing(false));
        _tweenDisposer.Disposable = Disposable.Create(tween, static t => t.Kill());
        _skipAnimationDisposer.Disposable = _backButtonService.OnBackButtonPressed.Merge(View.InterceptButton.OnButtonClicked()).Take(1).Subscribe(_ =>
        {
            animation.Finish(tween);
            skipToEnd();
        });
    }

    private void SetRevealing(bool revealing)
    {
        View.InterceptButton.Active = revealing;
        View.HoldsOpen = revealing;
    }
}
