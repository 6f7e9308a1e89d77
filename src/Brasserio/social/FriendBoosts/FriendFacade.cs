/*
 * Passes a friend's profile data through and adds the cooldown of whichever boost slot SetBoost
 * last gave it. Views can stay subscribed to IsActive and EndsInSeconds while the slot behind them
 * changes, since both belong to the facade and are only fed by the slot.
 */
using Brasserio.Features.Customization;
using Brasserio.Features.Friends;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>One friend slot joined with the boost slot currently set for it; its cooldown is mirrored so a row can bind once.</summary>
public sealed class FriendFacade : AbstractDisposableFeature, IFriendFacade
{
    private readonly IFriendProvider _friend;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _endsInSeconds = new(0);
    /// <summary>
    /// Holds the subscriptions to the current slot; assigning a new value disposes the previous
    /// ones.
    /// </summary>
    private readonly SerialDisposable _mirror = new();
    private IFriendBoostModifier? _boost;

    public FriendFacade(IFriendProvider friend)
    {
        _friend = friend;
        Disposable.Combine(_isActive, _endsInSeconds, _mirror).AddTo(Disposer);
    }

    public string PlayerId => _friend.PlayerId;
    public bool IsFriend => _friend.IsFriend;
    public bool IsVisible => _friend.IsVisible;
    public string Name => _friend.Name;
    public PlayerRatingType Rating => _friend.Rating;
    public IAvatarCustomizationSkinProvider Avatar => _friend.Avatar;
    public IReadOnlyDictionary<StarsTier, int> Stars => _friend.Stars;
    public double CustomerPoints => _friend.CustomerPoints;
    public Observable<Unit> OnDataChanged => _friend.OnDataChanged;
    public Observable<Unit> OnAvatarChanged => _friend.OnAvatarChanged;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;

    public void SetBoost(IFriendBoostModifier? boost)
    {
        _boost = boost;
        // The old slot is cut off before the values are cleared, so it can no longer write into
        // them. Without a new slot they stay at false and 0.
        _mirror.Disposable = null;
        _isActive.Value = false;
        _endsInSeconds.Value = 0;
        if (boost is null) return;
        // Subscribing delivers the slot's current values at once, so a friend who is resting shows
        // the cooldown immediately.
        _mirror.Disposable = Disposable.Combine(
            boost.IsActive.Subscribe(_isActive, static (value, target) => target.Value = value),
            boost.EndsInSeconds.Subscribe(_endsInSeconds, static (value, target) => target.Value = value));
    }

    /// <summary>
    /// Without a slot there is nothing to take, so the answer is false.
    /// </summary>
    public bool TryActivate() => _boost?.TryActivate() ?? false;
}
