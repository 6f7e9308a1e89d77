using System.ComponentModel;
using System.Runtime.CompilerServices;
using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Device;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.OutsideLinks;

/// <summary>
/// Opens a page in the desktop's browser. A machine with none (no program for pages, or one that finds no browser) is
/// no fault of the game: the page's address goes to the
/// clipboard, the player is told that it could not open and that its address is there to paste (in the banner, where
/// the scene has one), and the log names the page in a warning, once a run.
/// </summary>
public sealed class OutsideLinkOpener(IUrlOpener urls, ILogger logger, IFeedbackBannerModifier? banner = null, IClipboard? clipboard = null)
{
    // Keyed by the machine's opener, which lives for the run: every panel's opener says it once between them.
    private static readonly ConditionalWeakTable<IUrlOpener, object> Said = new();

    /// <summary>How opening a page fails on a machine with no program for it, as the process start reports it.</summary>
    public static bool NoProgramFor(Exception e) => e is Win32Exception or InvalidOperationException or ArgumentException or IOException;

    /// <summary>Whether a program took the page; one that fails afterwards is told as a missing one is.</summary>
    public bool Open(string url)
    {
        try
        {
            urls.OpenUrl(url).Then(static _ => { }, e => NotOpened(url, e));
            return true;
        }
        catch (Exception e) when (NoProgramFor(e))
        {
            NotOpened(url, e);
            return false;
        }
    }

    private void NotOpened(string url, Exception e)
    {
        if (Said.TryAdd(urls, Said)) logger.Log(LogLevel.Warning, $"[Links] No program opened '{url}': {e.Message}");
        if (clipboard is not null) clipboard.Text = url;
        banner?.ShowBanner(clipboard is null ? LocalizationService.LinkCouldNotOpen() : LocalizationService.LinkCouldNotOpenCopied());
    }
}
