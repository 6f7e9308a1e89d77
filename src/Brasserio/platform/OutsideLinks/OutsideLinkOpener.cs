using System.ComponentModel;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Device;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.OutsideLinks;

/// <summary>
/// Opens a page in the desktop's browser. A machine with none is no fault of the game: the player is told that the
/// page could not open (in the banner, where the scene has one) and the log names the page in a warning.
/// </summary>
public sealed class OutsideLinkOpener(IUrlOpener urls, ILogger logger, IFeedbackBannerModifier? banner = null)
{
    /// <summary>How opening a page fails on a machine with no program for it, as the process start reports it.</summary>
    public static bool NoProgramFor(Exception e) => e is Win32Exception or InvalidOperationException or ArgumentException or IOException;

    public bool Open(string url)
    {
        try
        {
            urls.OpenUrl(url);
            return true;
        }
        catch (Exception e) when (NoProgramFor(e))
        {
            logger.Log(LogLevel.Warning, $"[Links] No program opened '{url}': {e.Message}");
            banner?.ShowBanner(LocalizationService.LinkCouldNotOpen());
            return false;
        }
    }
}
