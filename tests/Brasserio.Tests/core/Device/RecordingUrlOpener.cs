using Brasserio.Packages.Device;

namespace Brasserio.Tests.Core.Device;

internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void OpenUrl(string url) => Opened.Add(url);
}
