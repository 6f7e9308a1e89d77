using System.ComponentModel;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Device;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.OutsideLinks;

/// <summary>
/// Opens a page in the desktop's browser. A machine with none is no fault of the game: the player is told where the
/// page is (in the banner, where the scene has one) and the log has a warning.
/// </summary>
public sealed class OutsideLinkOpener(IUrlOpener urls, ILogger logger, IFeedbackBannerModifier? banner = null)
{
    public bool Open(string url)
    {
        try
        {
            urls.OpenUrl(url);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or ArgumentException or IOException)
        {
            logger.Log(LogLevel.Warning, $"[Links] No program opened '{url}': {e.Message}");
            banner?.ShowBanner(LocalizationService.LinkCouldNotOpen(url));
            return false;
        }
    }
}
