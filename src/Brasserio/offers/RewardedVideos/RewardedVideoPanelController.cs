using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Shows the playing video's countdown and closes the panel when it ends.</summary>
public sealed class RewardedVideoPanelController : PanelController<RewardedVideoPanelView>
{
    public const string TitleTerm = "RewardedVideoPlaying";
    public const string CountdownTerm = "RewardedVideoEndsIn";

    private readonly IRewardedVideoService _service;

    public RewardedVideoPanelController(Lazy<RewardedVideoPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IRewardedVideoService service)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _service = service;
    }

    protected override void InitializeView()
    {
        View.Title = LocalizationService.GetTerm(TitleTerm);
        _service.RemainingSeconds.Subscribe(seconds => View.Countdown = LocalizationService.GetTerm(CountdownTerm, seconds)).AddTo(Disposer);
        _service.IsReady.Where(ready => ready && View.Visible).Subscribe(_ => Close()).AddTo(Disposer);
    }

    /// <summary>A video that ended while its panel waited in the queue is not shown.</summary>
    protected override void OnOpen()
    {
        if (_service.IsReady.CurrentValue) Close();
    }
}
