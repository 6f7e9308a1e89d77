using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Device;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// The consent prompt's working copy and what passing it does: mark it passed, then load the game root. When the game
/// root cannot be built (a broken data pack), the loading screen says why; the scene host has logged it already.
/// </summary>
public sealed class DataPrivacyPromptModel : DataPrivacyModel, IDataPrivacyPromptModel
{
    public const string EventKey_PromptOpened = "DataPrivacyPromptOpened";
    public const string EventKey_PromptClosed = "DataPrivacyPromptClosed";

    private static readonly IReadOnlyDictionary<string, object?> NoContext = new Dictionary<string, object?>();

    private readonly IDataPrivacyAnalyticsEventBus _analytics;
    private readonly ISceneLoader _scenes;
    private readonly LoadingScreenModel _loadingScreen;
    private readonly IDisposer _disposer;
    private readonly IMetadataModel _metadata;

    public DataPrivacyPromptModel(IDataPrivacyService service, IDataPrivacyConfig config, IUrlOpener urls, ILogger logger,
        IDataPrivacyAnalyticsEventBus analytics, ISceneLoader scenes, LoadingScreenModel loadingScreen, IDisposer disposer, IMetadataModel metadata,
        IFeedbackBannerModifier? banner = null, IClipboard? clipboard = null)
        : base(service, config, urls, logger, disposer, banner, clipboard)
    {
        _metadata = metadata;
        _analytics = analytics;
        _scenes = scenes;
        _loadingScreen = loadingScreen;
        _disposer = disposer;
    }

    public bool ShouldSkipPrompt => Service.HasPassedConsentPromptOnce;

    public bool CanAccept => UserAge > 0;

    // The prompt comes before the login and the country lookup: its own events may go out without their metadata.
    public void OnPromptOpened()
    {
        _metadata.SetAllowIncompleteMetadata(true);
        _analytics.Publish(new ProgressionMilestoneEventPayload(EventKey_PromptOpened, NoContext));
    }

    public void OnPromptClosed()
    {
        Service.SetInitialPromptPassed();
        _analytics.Publish(new ProgressionMilestoneEventPayload(EventKey_PromptClosed, NoContext));
        StartGame();
    }

    public void Skip() => StartGame();

    // Shown again over a running game (a developer's look at it), passing it must not load a second game root.
    private void StartGame()
    {
        _metadata.SetAllowIncompleteMetadata(false);
        if (_scenes.IsLoaded(SceneIndex.GameRoot)) return;
        _scenes.LoadSceneAsync(SceneIndex.GameRoot).Subscribe(_ => { }, result =>
        {
            if (result.IsSuccess) return;
            _loadingScreen.ShowError(result.Exception.Message);
            _scenes.LoadSceneAsync(SceneIndex.LoadingScreen).Subscribe(_ => { }, _ => { }).AddTo(_disposer);
        }).AddTo(_disposer);
    }
}
