using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Features.TrackingAuthorization;

public interface IAdvertiserIdentifierService
{
    /// <summary>The advertising id; empty while the player allows no personalised tracking.</summary>
    ReadOnlyReactiveProperty<string> AdvertisingId { get; }

    /// <summary>
    /// Fetches the id while personalised data and tracking are allowed, and otherwise deletes it; the promise settles
    /// once that is done, also when the fetch failed.
    /// </summary>
    IPromise<Unit> GetAdvertisementIdentifierAsync();
}
