using Brasserio.Packages.Promises;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>A development host's advertising id: a rejection and an id in turn, starting with the rejection.</summary>
public sealed class EditorAdIdService : IMobileAdIdService
{
    public const string EditorAdId = "Editor Ad ID";
    private bool _resolvesNext;

    public IPromise<string> GetAdId()
    {
        var resolves = _resolvesNext;
        _resolvesNext = !resolves;
        return resolves ? Promise.Resolve(EditorAdId) : Promise.Reject<string>(new InvalidOperationException("Editor Test Reject"));
    }

    public void Forget() { }
}
