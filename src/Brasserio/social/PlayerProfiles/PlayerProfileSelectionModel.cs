using Brasserio.Features.Analytics;
using Brasserio.Features.Friends;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Features.PlayerProfiles;

/// <summary>
/// The one way into a profile: the player is looked up among the friends first, then among the visit candidates, shown
/// in the one reusable profile and opened in the panel. A friend opens as a friend even when the candidates hold them too.
/// </summary>
public sealed class PlayerProfileSelectionModel : AbstractDisposableFeature, IPlayerProfileSelectionModifier
{
    private readonly IPlayersCache _players;
    private readonly IFriendsCache _friends;
    private readonly ISocialInteractionEventBus _bus;
    private readonly ISocialInteractionPayloadFactory _payloads;
    private readonly Subject<IPlayerProfileModifier> _selected = new();
    private readonly Subject<Unit> _openAsked = new();

    public PlayerProfileSelectionModel(IPlayersCache players, IFriendsCache friends, IPlayerProfileModelFactory profiles,
        ISocialInteractionEventBus bus, ISocialInteractionPayloadFactory payloads)
    {
        _players = players;
        _friends = friends;
        _bus = bus;
        _payloads = payloads;
        _selected.AddTo(Disposer);
        _openAsked.AddTo(Disposer);
        Current = profiles.CreatePlayer();
    }

    public Observable<IPlayerProfileModifier> Selected => _selected;
    public IPlayerProfileModifier Current { get; }
    public Observable<Unit> OnOpenAsked => _openAsked;

    public bool TryOpenFor(string playerId)
    {
        IPlayerProfileDto? record;
        bool isFriend;
        if (_friends.ById.TryGetValue(playerId, out record)) isFriend = true;
        else if (_players.ById.TryGetValue(playerId, out record)) isFriend = false;
        else return false;
        Current.SetPlayerDto(record);
        Current.SetIsFriend(isFriend);
        Current.InitializeAvatar();
        _selected.OnNext(Current);
        _openAsked.OnNext(Unit.Default);
        _bus.Publish(_payloads.CreateOpenProfilePayload(playerId, isFriend));
        return true;
    }

    public bool TryOpenForDestructive(string playerId)
    {
        if (!TryOpenFor(playerId)) return false;
        _players.TryRemove(playerId);
        _friends.TryRemove(playerId);
        return true;
    }
}
