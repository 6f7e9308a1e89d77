using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>
/// One boost slot of the savegame: the friend it belongs to, by backend id, and that friend's cooldown, so removing and
/// adding a friend again, or a restart, keeps the rest they are in.
/// </summary>
public sealed class FriendBoostModel : AbstractDisposableFeature, IDebugFriendBoostModifier
{
    private readonly IFriendBoostPersistence _persistence;
    private readonly IFriendBoostAggregationModifier _shared;
    private readonly IFriendBoostsData _data;
    private readonly IDurationModifier _cooldown;
    private readonly ReactiveProperty<bool> _isAttached = new(false);

    public FriendBoostModel(IFriendBoostPersistence persistence, IFriendBoostAggregationModifier shared, IFriendBoostsData data,
        IFactory<IDurationPersistence, IDurationModifier> durations)
    {
        _persistence = persistence;
        _shared = shared;
        _data = data;
        _cooldown = durations.Create(persistence.CooldownPersistence);
        _cooldown.LimitRemainingTo(data.CooldownSeconds);
        _isAttached.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAttached => _isAttached;
    public ReadOnlyReactiveProperty<string> FriendId => _persistence.FriendId;
    public bool HasStoredFriendId => !string.IsNullOrWhiteSpace(_persistence.FriendId.Value);
    public ReadOnlyReactiveProperty<bool> IsActive => _cooldown.IsActive;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _cooldown.EndsInSeconds;

    public void AttachTo(string friendId)
    {
        if (!_isAttached.Value && _persistence.FriendId.Value != friendId) _cooldown.Reset();
        _persistence.FriendId.Value = friendId;
        _isAttached.Value = true;
    }

    public void Detach() => _isAttached.Value = false;

    // At the maximum the friend's boost would add nothing: it stays available instead of resting for nothing.
    public bool TryActivate()
    {
        if (_cooldown.IsActive.CurrentValue || !_shared.TryExtend()) return false;
        _cooldown.StartNowUtc(_data.CooldownSeconds);
        return true;
    }

    public void ResetCooldown() => _cooldown.Reset();
}
