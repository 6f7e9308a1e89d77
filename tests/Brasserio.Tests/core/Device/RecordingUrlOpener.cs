using Brasserio.Packages.Device;

namespace Brasserio.Tests.Core.Device;

internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>A machine with no program for web pages: every open fails as the process start does there.</summary>
    public bool NoBrowser { get; set; }

    public void OpenUrl(string url)
    {
        if (NoBrowser) throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
        Opened.Add(url);
    }
}
