using Brasserio.Packages.Device;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Device;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>What the screens' controllers share: the flow, the selection, the reports, the clock of the button locks.</summary>
public sealed record CloudSaveScreenServices(
    ICloudSavePanelStatusSelectionModifier Selection,
    ICloudSavePanelMediatorModifier Mediator,
    ICloudSaveAnalyticsProvider Analytics,
    ICloudSaveErrorPanelMediatorProvider Errors,
    ICloudSaveStatusProvider Status,
    IApplicationPlatformService Platform,
    IUrlOpener Urls,
    TimeProvider Clock);
