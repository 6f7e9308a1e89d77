using System.Diagnostics;

namespace Brasserio.Packages.Device;

/// <summary>Opens URLs with the desktop's handler for their scheme (xdg-open, open, or the Windows shell).</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void OpenUrl(string url)
    {
        // Only absolute URLs: a bare word would be looked up as a program or a file. The one kind of local file is the
        // game's own page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.IsFile && !GamePage.IsShippedPage(uri)) || uri.IsUnc)
            throw new ArgumentException($"'{url}' is not a URL that can be opened.", nameof(url));

        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(url) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false, ArgumentList = { url } };
        using var process = Process.Start(start);
    }
}
