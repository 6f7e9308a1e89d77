/*
 * Joins the friend slots with the boost slots and answers for the list as a whole. The constructor
 * builds the facades and the values derived from them; Initialize then attaches the boosts and
 * follows the reloads. Count and CanActivateAny are refreshed at the end of a frame, so they can
 * trail the facades within it, while IsReloading turns false only after the boosts are attached
 * again.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.Friends;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>
/// One facade per friend slot, created once. After every reload of the friend slots the shown friends get their boost
/// slots again, by id, so a friend keeps the cooldown they are in.
/// </summary>
public sealed class FriendFacadeCollectionModel : AbstractDisposableFeature, IFriendFacadeCollectionProvider, IInitializable
{
    private readonly IFriendCollectionProvider _friends;
    private readonly IFriendBoostCollectionProvider _boosts;
    private readonly ISocialInteractionEventBus _bus;
    private readonly ISocialInteractionPayloadFactory _payloads;
    private readonly List<IFriendFacade> _all;
    private readonly ReactiveProperty<int> _count = new(0);
    private readonly ReactiveProperty<bool> _canActivateAny = new(false);
    private readonly ReactiveProperty<bool> _isReloading;

    public FriendFacadeCollectionModel(IFriendCollectionProvider friends, IFriendBoostCollectionProvider boosts, IFriendsData data,
        IFactory<IFriendProvider, FriendFacade> facades, ISocialInteractionEventBus bus, ISocialInteractionPayloadFactory payloads, FrameDispatcher frames)
    {
        _friends = friends;
        _boosts = boosts;
        _bus = bus;
        _payloads = payloads;
        _isReloading = new ReactiveProperty<bool>(friends.IsReloading.CurrentValue);
        Disposable.Combine(_count, _canActivateAny, _isReloading).AddTo(Disposer);
        // The list has to exist before the streams below, which are merged from its facades.
        _all = friends.All.Select(friend => (IFriendFacade)facades.Create(friend)).ToList();
        IsMaxed = _count.Select(data.MaxFriends, static (count, max) => count >= max).ToReadOnlyReactiveProperty(false).AddTo(Disposer);

        var dataChanged = _all.Select(f => f.OnDataChanged).Merge();
        // A reload can change many slots in one frame; they are counted once, after the last
        // change.
        dataChanged.OncePerFrame(frames.EndOfFrame).Subscribe(this, static (_, model) => model._count.Value = model._all.Count(f => f.IsVisible)).AddTo(Disposer);
        // Cooldown changes count here as well as profile data. Only visibility and cooldown are
        // checked; whether the shared timer has room is decided on activation.
        Observable.Merge(dataChanged, _all.Select(f => f.IsActive.AsUnitObservable()).Merge()).OncePerFrame(frames.EndOfFrame)
            .Subscribe(this, static (_, model) => model._canActivateAny.Value = model._all.Any(f => f.IsVisible && !f.IsActive.CurrentValue)).AddTo(Disposer);
    }

    public IReadOnlyList<IFriendFacade> All => _all;
    public ReadOnlyReactiveProperty<int> Count => _count;
    public ReadOnlyReactiveProperty<bool> CanActivateAny => _canActivateAny;
    public ReadOnlyReactiveProperty<bool> IsMaxed { get; }
    public ReadOnlyReactiveProperty<bool> IsReloading => _isReloading;

    public void Initialize()
    {
        // Pairwise needs two values before it emits, so the current state alone triggers nothing
        // and the first attachment is made by the call below. Going from false to true marks the
        // reload; going from true to false attaches the boosts and ends it.
        _friends.IsReloading.Pairwise().Subscribe(this, static (change, model) =>
        {
            if (change.Current) model._isReloading.Value = true;
            else if (change.Previous) model.ReattachBoosts();
        }).AddTo(Disposer);
        ReattachBoosts();
    }

    public bool TryActivateAll()
    {
        var taken = 0;
        // A friend who is refused, by cooldown or by a full timer, is not counted and does not
        // stop the loop. If two of five shown friends succeed, the event reports 2.
        foreach (var facade in _all)
            if (facade.IsVisible && facade.TryActivate()) taken++;
        if (taken == 0) return false;
        _bus.Publish(_payloads.CreateReceiveAllFriendBoostPayload(taken));
        return true;
    }

    /// <summary>
    /// Hidden facades are compared by id too, and the limit follows Count, so a change in this
    /// frame may not be reflected yet.
    /// </summary>
    public bool CanAddFriend(string friendId) => !IsMaxed.CurrentValue && _all.All(f => f.PlayerId != friendId);

    // Invisible facades keep the boost slot they had: a friend removed a moment ago shows nothing anyway.
    private void ReattachBoosts()
    {
        var shown = _all.Where(f => f.IsVisible).ToList();
        // Slots of friends no longer shown are released first, so that the lookups in the next
        // line can reuse them for newcomers.
        _boosts.CleanStaleAttachments(shown.Select(f => f.PlayerId).ToHashSet(StringComparer.Ordinal));
        foreach (var facade in shown) facade.SetBoost(_boosts.GetBoostModifier(facade.PlayerId));
        _isReloading.Value = false;
    }
}
