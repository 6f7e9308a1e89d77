/*
 * Turns the invite SDK's callbacks into observable streams and events for the rest of the game.
 * Outgoing, SendInvite starts a share on subscription and maps success, cancellation and failure
 * to the stream's end. Incoming, the constructor registers ParseReferralData, which asks the
 * friends service to befriend the inviter and, on success, stores the id and raises
 * OnReferredFriendAdded. The stored id waits in _referredFriend until TryTakeReferredFriend hands
 * it out.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.FriendBoosts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Invites;

/// <summary>Shares the player's invite, and befriends both ways the inviter of the link the game was started with.</summary>
public sealed class GetSocialBackendService : AbstractDisposableFeature, IGetSocialBackendService
{
    public const string NotInitializedMessage = "GetSocial was not initialized but SendInvitation was called";

    private readonly ILogger _logger;
    private readonly IPlayerFriendsBackendService _friends;
    private readonly ISocialInteractionEventBus _socialBus;
    private readonly ISocialInteractionPayloadFactory _payloads;
    private readonly IGetSocialSdk _sdk;
    /// <summary>
    /// Holds the running befriending; a further referral would dispose it and take its place.
    /// </summary>
    private readonly SerialDisposable _addFriendDisposer = new();
    private readonly Subject<Unit> _onReferredFriendAdded = new();
    private string? _referredFriend;

    public GetSocialBackendService(ILogger logger, IPlayerFriendsBackendService friends, ISocialInteractionEventBus socialBus,
        ISocialInteractionPayloadFactory payloads, IGetSocialSdk sdk)
    {
        _logger = logger;
        _friends = friends;
        _socialBus = socialBus;
        _payloads = payloads;
        _sdk = sdk;
        _addFriendDisposer.AddTo(Disposer);
        _onReferredFriendAdded.AddTo(Disposer);
        // Registered last, because the SDK may call the listener during this very call, for
        // instance when the backend is already available, and the handler uses the fields set
        // above.
        sdk.SetReferralDataListener(ParseReferralData);
    }

    /// <summary>
    /// Each subscription starts a share of its own.
    /// </summary>
    public Observable<Unit> SendInvite(InviteChannel channel, string playerId, string langCode) => Observable.Create<Unit>(observer =>
    {
        if (!_sdk.IsInitialized)
        {
            observer.OnCompleted(Result.Failure(new InvalidOperationException(NotInitializedMessage)));
            return Disposable.Empty;
        }
        _sdk.SetLanguage(langCode);
        // Only the player's id is given here; the desktop SDK adds the token, and sets the id
        // again, from the invite the server issued.
        var content = new InviteContent(new Dictionary<string, string> { [InviteLink.PlayerIdParam] = playerId });
        var channelId = channel.ToChannelId();
        _sdk.SendInvite(channelId, content, () =>
        {
            _socialBus.Publish(_payloads.CreateInviteSharedPayload(channelId));
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }, () =>
        {
            // Cancelling completes the stream just as sharing does, but publishes no shared event.
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }, error =>
        {
            _logger.Error(error.Message);
            // Codes 701 to 703 become NoConnection; any other, such as 0, becomes Unknown.
            observer.OnCompleted(Result.Failure(new FriendLinkException(error.IsNoConnection ? FriendLinkError.NoConnection : FriendLinkError.Unknown,
                error.Message)));
        });
        // A started share cannot be called back.
        return Disposable.Empty;
    });

    public Observable<Unit> OnReferredFriendAdded => _onReferredFriendAdded;

    /// <summary>
    /// Reading clears the stored id, so a second call returns false until another referral
    /// succeeds.
    /// </summary>
    public bool TryTakeReferredFriend([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? friendId)
    {
        friendId = _referredFriend;
        _referredFriend = null;
        return friendId is not null;
    }

    private void ParseReferralData(ReferralData referral)
    {
        if (!referral.LinkParams.TryGetValue(InviteLink.PlayerIdParam, out var inviter)) return;
        // A missing token goes on as an empty string instead of ending the referral here.
        var token = referral.LinkParams.TryGetValue(InviteLink.TokenParam, out var given) ? given : "";
        _addFriendDisposer.Disposable = _friends.AddFriendBidirectional(inviter, token).Subscribe(_ => { }, result =>
        {
            if (result.IsSuccess)
            {
                _socialBus.Publish(_payloads.CreateAddFriendPayload(inviter, true));
                _friends.FetchFriendsList();
                // Stored before the event is raised, so a handler can take it at once. The subject
                // does not replay, so a later subscriber finds the friend only through this field.
                _referredFriend = inviter;
                _onReferredFriendAdded.OnNext(Unit.Default);
                return;
            }
            // Refusals that count as input errors end quietly; other failures are logged.
            if (result.Exception is FriendsBackendException refusal && refusal.IsInputError()) return;
            BackendFailures.Log(_logger, result.Exception, $"The invite of {inviter} could not be taken up:");
        });
    }
}
