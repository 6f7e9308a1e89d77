using Brasserio.Packages.Device;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Tests.Core.Device;

internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>A machine with no program for web pages: every open fails as the process start does there.</summary>
    public bool NoBrowser { get; set; }

    /// <summary>A program that takes every page and then says it could not open it, as a desktop's opener without a browser.</summary>
    public bool FailsLater { get; set; }

    public IPromise<Unit> OpenUrl(string url)
    {
        if (NoBrowser) throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
        Opened.Add(url);
        return FailsLater ? Promise.Reject(new UrlNotOpenedException("xdg-open", 3)) : Promise.Resolve();
    }
}
