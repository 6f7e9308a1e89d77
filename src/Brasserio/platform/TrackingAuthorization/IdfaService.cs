using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>The iOS advertising id, which no other platform has.</summary>
public sealed class IdfaService : IMobileAdIdService
{
    public IPromise<string> GetAdId() => Promise.Reject<string>(new PlatformNotSupportedException("Not iOS platform"));

    public void Forget() { }
}
