using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Packages.Device;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPrivacy;

public sealed class DataPrivacySettingsModel(IDataPrivacyService service, IDataPrivacyConfig config, IUrlOpener urls, ILogger logger,
    IOpenPanelService panels, IDisposer disposer, IFeedbackBannerModifier banner) : DataPrivacyModel(service, config, urls, logger, disposer, banner), IDataPrivacySettingsModel
{
    public void Open() => panels.OpenPanel<DataPrivacySettingsView>();
}
