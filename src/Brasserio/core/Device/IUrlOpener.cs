using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Packages.Device;

/// <summary>Hands a URL to the platform: the mail program, the browser or the store.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Throws when no program takes the URL. The promise settles on a frame of the game once the program that took it
    /// has said how it went: it rejects when that program could not open it (a desktop's opener with no browser behind it).
    /// </summary>
    IPromise<Unit> OpenUrl(string url);
}
