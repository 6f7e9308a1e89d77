using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.InstantBonuses;

/// <summary>
/// The panel of an instant bonus: watching starts the video and closes, declining dismisses and closes, and the
/// panel closes by itself once the offer is gone. The video button shows whether the reward is a claim, a video or unavailable.
/// </summary>
public class InstantBonusPanelController<TView> : PanelController<TView> where TView : InstantBonusView
{
    protected InstantBonusPanelController(Lazy<TView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IInstantBonusProvider provider, IInstantBonusModifier modifier, RewardedVideoButtonController videoButton)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        Provider = provider;
        Modifier = modifier;
        _videoButton = videoButton;
    }

    private readonly RewardedVideoButtonController _videoButton;

    protected IInstantBonusProvider Provider { get; }
    protected IInstantBonusModifier Modifier { get; }

    protected override void InitializeView()
    {
        _videoButton.SetView(View.VideoButton);
        View.VideoButton.OnButtonClicked.Subscribe(_ =>
        {
            Provider.ShowAd();
            Close();
        }).AddTo(Disposer);
        Provider.IsAvailable.Where(available => !available).Subscribe(_ => Close()).AddTo(Disposer);
        View.NoButton.OnButtonClicked().Subscribe(_ =>
        {
            Modifier.Dismiss();
            Close();
        }).AddTo(Disposer);
        Localize();
    }

    /// <summary>An offer that ended before its panel showed is not shown.</summary>
    protected override void OnOpen()
    {
        if (!Provider.IsAvailable.CurrentValue) Close();
    }

    protected virtual void Localize() { }
}
