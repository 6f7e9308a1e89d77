using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// Where the social login, in the game-root scope, meets its sign-in panel, in the game scope: a login waiting for an
/// answer stays here across a restaurant switch until the panel of the next scope answers it.
/// </summary>
public sealed class SocialSignInRequests : AbstractDisposableFeature
{
    private readonly ReactiveProperty<SocialSignInRequest?> _current = new(null);

    public SocialSignInRequests() => _current.AddTo(Disposer);

    public ReadOnlyReactiveProperty<SocialSignInRequest?> Current => _current;

    /// <summary>Asks the player; a login still waiting is cancelled first, so only the newest one is shown.</summary>
    public void Ask(SocialSignInRequest request)
    {
        Answer(false);
        _current.Value = request;
    }

    /// <summary>Answers the waiting login once; an answer with none waiting does nothing.</summary>
    public void Answer(bool connect)
    {
        if (_current.Value is not { } request) return;
        _current.Value = null;
        request.Answer(connect);
    }
}
