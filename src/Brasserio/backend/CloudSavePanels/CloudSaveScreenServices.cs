using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.OutsideLinks;
using Brasserio.Packages.Device;
using Brasserio.Packages.Logging;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Device;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>What the screens' controllers share: the flow, the selection, the reports, the clock of the button locks, the pages they open.</summary>
public sealed record CloudSaveScreenServices(
    ICloudSavePanelStatusSelectionModifier Selection,
    ICloudSavePanelMediatorModifier Mediator,
    ICloudSaveAnalyticsProvider Analytics,
    ICloudSaveErrorPanelMediatorProvider Errors,
    ICloudSaveStatusProvider Status,
    IApplicationPlatformService Platform,
    IUrlOpener Urls,
    TimeProvider Clock,
    ILogger Logger,
    IFeedbackBannerModifier? Banner = null,
    IClipboard? Clipboard = null)
{
    /// <summary>Opens a page as every link of the game does, telling the player where it is when no browser can.</summary>
    public bool OpenPage(string url) => new OutsideLinkOpener(Urls, Logger, Banner, Clipboard).Open(url);
}
