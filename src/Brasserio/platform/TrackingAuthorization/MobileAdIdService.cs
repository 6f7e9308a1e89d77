using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>The advertising id of the running platform, chosen once.</summary>
public sealed class MobileAdIdService(IMobileAdIdService platform) : IMobileAdIdService
{
    public IPromise<string> GetAdId() => platform.GetAdId();

    public void Forget() => platform.Forget();
}
