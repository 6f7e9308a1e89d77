using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Friends;

/// <summary>
/// Adds and removes friends through the friends backend, shares the invite behind the loading overlay, and names the
/// friend an invite link brought once the friends list holds them.
/// </summary>
public sealed class FriendLinkingModel : AbstractDisposableFeature, IFriendLinkingModifier, IInitializable
{
    private readonly IPlayerFriendsBackendService _friends;
    private readonly IGetSocialBackendService _invites;
    private readonly IPlayFabAuthenticationService _authentication;
    private readonly ILanguageProvider _language;
    private readonly IManualTriggeredLoadingOverlayModifier _overlay;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IFriendsCache _cache;
    private readonly IDispatcher _dispatcher;
    private readonly SerialDisposable _invite = new();
    private readonly SerialDisposable _referred = new();
    private bool _isInviting;

    public FriendLinkingModel(IPlayerFriendsBackendService friends, IGetSocialBackendService invites, IPlayFabAuthenticationService authentication,
        ILanguageProvider language, IManualTriggeredLoadingOverlayModifier overlay, IFeedbackBannerModifier banner, IFriendsCache cache, IDispatcher dispatcher)
    {
        _friends = friends;
        _invites = invites;
        _authentication = authentication;
        _language = language;
        _overlay = overlay;
        _banner = banner;
        _cache = cache;
        _dispatcher = dispatcher;
        Disposable.Combine(_invite, _referred).AddTo(Disposer);
    }

    public void Initialize()
    {
        // The share dialog took the screen: whatever it answers later, the overlay goes now.
        _dispatcher.OnApplicationPauseEnter().Subscribe(this, static (_, model) =>
        {
            if (model._isInviting) model.EndInvite();
        }).AddTo(Disposer);
        // The addition may have come before this scope was made: it waits in the invite service until taken.
        _invites.OnReferredFriendAdded.Prepend(Unit.Default).Subscribe(this, static (_, model) =>
        {
            if (model._invites.TryTakeReferredFriend(out var friendId)) model.NameWhenListed(friendId);
        }).AddTo(Disposer);
    }

    public void SendFriendInvite()
    {
        var playerId = _authentication.AuthenticationId.CurrentValue;
        var language = _language.CurrentLanguage.CurrentValue.ToString();
        _overlay.Show(true);
        _isInviting = true;
        _invite.Disposable = _invites.SendInvite(InviteChannel.Native, playerId, language).Subscribe(this, static (_, _) => { }, static (result, model) =>
        {
            model.EndInvite();
            if (result.IsFailure) model._banner.ShowBanner(LocalizationService.FriendLinkErrorMessage(ToLinkException(result.Exception)));
        });
    }

    public Observable<Unit> AddUniDirectional(IPlayerProfileProvider player) => Linked(_friends.AddFriendUnidirectional(player.PlayerId));

    public Observable<Unit> Remove(IPlayerProfileProvider player) => Linked(_friends.RemoveFriend(player.PlayerId));

    /// <summary>Any failure as a link error: a connection failure, a refusal of what the player asked for, or anything else.</summary>
    public static FriendLinkException ToLinkException(Exception error) => error switch
    {
        FriendLinkException link => link,
        _ when error.IsPlayFabConnectionError() => new FriendLinkException(FriendLinkError.NoConnection, error.Message),
        FriendsBackendException { FriendsError: FriendsBackendError.FriendsListFull or FriendsBackendError.FriendAlreadyAdded or FriendsBackendError.InvalidPlayerId } refusal =>
            new FriendLinkException(FriendLinkError.InputError, error.Message, refusal.FriendsError),
        _ => new FriendLinkException(FriendLinkError.Unknown, error.Message),
    };

    private static Observable<Unit> Linked(Observable<Unit> call) =>
        call.Catch<Unit, Exception>(static error => Observable.Throw<Unit>(ToLinkException(error)));

    private void EndInvite()
    {
        _isInviting = false;
        _overlay.Show(false);
    }

    // The list arrives a moment after the addition; the banner waits for the name it shows.
    private void NameWhenListed(string friendId)
    {
        _referred.Disposable = _cache.OnUpdated.Prepend(Unit.Default)
            .Select((friendId, _cache), static (_, state) => state._cache.ById.GetValueOrDefault(state.friendId))
            .Where(static record => record is not null).Take(1)
            .Subscribe(_banner, static (record, banner) => banner.ShowBanner(LocalizationService.FriendAddedByInvite(PlayerNameText.Plain(record!.Name))));
    }
}
