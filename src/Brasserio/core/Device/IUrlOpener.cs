namespace Brasserio.Packages.Device;

/// <summary>Hands a URL to the platform: the mail program, the browser or the store.</summary>
public interface IUrlOpener
{
    void OpenUrl(string url);
}
