using Brasserio.Packages.Logging;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Invites;

/// <summary>
/// The desktop's invites: a shared invite is a link of our own with a token our server issued to the player, handed to
/// the host's share sheet; the referral is the link the game was started with, told once the backend can take it up.
/// </summary>
public sealed class DesktopGetSocialSdk : IGetSocialSdk, IDisposable
{
    private readonly IBackendConnectionService _backend;
    private readonly IInviteIssuer _issuer;
    private readonly IShareSheet _shareSheet;
    private readonly InviteReferral _referral;
    private readonly ILogger _logger;
    private readonly SerialDisposable _referralWait = new();
    private bool _referralTold;

    public DesktopGetSocialSdk(IBackendConnectionService backend, IInviteIssuer issuer, IShareSheet shareSheet, InviteReferral referral, ILogger logger)
    {
        _backend = backend;
        _issuer = issuer;
        _shareSheet = shareSheet;
        _referral = referral;
        _logger = logger;
    }

    /// <summary>Sharing needs a token from our server, so it is ready while the backend is.</summary>
    public bool IsInitialized => _backend.IsBackendAvailable.CurrentValue;

    public string LanguageCode { get; private set; } = "";

    public void SetLanguage(string languageCode) => LanguageCode = languageCode;

    public void SendInvite(string channelId, InviteContent content, Action onSuccess, Action onCancel, Action<GetSocialError> onFailure)
    {
        if (channelId != InviteChannels.NativeShare)
        {
            onFailure(new GetSocialError(0, $"The desktop shares invites on \"{InviteChannels.NativeShare}\" only, not on \"{channelId}\"."));
            return;
        }
        _issuer.IssueInvite(invite =>
        {
            var linkParams = new Dictionary<string, string>(content.LinkParams, StringComparer.Ordinal)
            {
                [InviteLink.PlayerIdParam] = invite.PlayerId,
                [InviteLink.TokenParam] = invite.InviteToken,
            };
            _shareSheet.Share(InviteLink.Format(linkParams));
            onSuccess();
        }, error => onFailure(new GetSocialError(IsConnection(error) ? GetSocialError.NoConnectionFirst : 0,
            $"No invite could be made: {error.ErrorMessage}")));
    }

    public void SetReferralDataListener(Action<ReferralData> listener)
    {
        if (_referralTold || _referral.Link is not { } link) return;
        if (!InviteLink.TryParse(link, out var linkParams, out var reason))
        {
            _logger.Error($"The invite link the game was started with is not one: {reason}.");
            _referralTold = true;
            return;
        }
        _referralWait.Disposable = _backend.IsBackendAvailable.Where(available => available).Take(1).Subscribe(_ =>
        {
            _referralTold = true;
            listener(new ReferralData(linkParams));
        });
    }

    public void Dispose() => _referralWait.Dispose();

    private static bool IsConnection(PlayFabError error) =>
        error.Error is PlayFabErrorCode.ConnectionError or PlayFabErrorCode.NotLoggedIn or PlayFabErrorCode.AuthContextRequired;
}
