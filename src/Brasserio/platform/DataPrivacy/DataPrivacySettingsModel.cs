/*
 * Adds an open request to the shared privacy model. Open emits on a subject that the settings
 * controller passes to its panel base; the subject replays nothing, so a call made before anyone
 * subscribes is lost.
 */
using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Device;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.DataPrivacy;

public sealed class DataPrivacySettingsModel(IDataPrivacyService service, IDataPrivacyConfig config, IUrlOpener urls, ILogger logger,
    IDisposer disposer, IFeedbackBannerModifier banner, IClipboard? clipboard = null)
    : DataPrivacyModel(service, config, urls, logger, disposer, banner, clipboard), IDataPrivacySettingsModel
{
    private readonly Subject<Unit> _openAsked = new Subject<Unit>().AddTo(disposer);

    public Observable<Unit> OnOpenAsked => _openAsked;

    public void Open() => _openAsked.OnNext(Unit.Default);
}
