using Brasserio.Contracts.Social;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.Backend.SocialLogin;

/// <summary>Our server's social-network login for the logged-in player: the token travels in the body, never in a header or a log.</summary>
public interface ISocialLoginBackend
{
    void SocialLogin(IReadOnlyList<string> permissions, Action<SocialLoginAnswer> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    /// <summary>Gives a live token another 60 days; a token the server no longer accepts is refused with HTTP 403.</summary>
    void RefreshSocialLogin(string accessToken, Action<SocialLoginAnswer> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);

    void SocialLogout(string accessToken, Action<SocialLogoutAnswer> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);
}
