using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>The device's advertising id.</summary>
public interface IMobileAdIdService
{
    /// <summary>The id; rejected when there is none or tracking is limited.</summary>
    IPromise<string> GetAdId();

    /// <summary>Forgets the id, so the next one is new; a platform that keeps none has nothing to forget.</summary>
    void Forget();
}
