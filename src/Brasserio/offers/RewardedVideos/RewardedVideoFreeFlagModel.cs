using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// Videos are skipped while the player owns any item of the current reason: the no-ads item by default, ad tickets
/// while their test runs. A no-ads owner keeps the skip whatever the reason: the player paid for it. The reason is not
/// stored; each game scope starts with no-ads.
/// </summary>
public sealed class RewardedVideoFreeFlagModel : AbstractDisposableFeature, IRewardedVideoFreeFlagModifier
{
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly IGameItemProvider[] _noAds;
    private readonly ReactiveProperty<bool> _canSkip = new(false);
    private readonly ReactiveProperty<RewardedVideoSkipReason> _currentSkipReason = new(RewardedVideoSkipReason.NoAds, EnumEquality<RewardedVideoSkipReason>.Instance);
    private readonly SerialDisposable _reasonItems = new();
    private IGameItemProvider[] _reasonItemsNow = [];

    public RewardedVideoFreeFlagModel(IGameItemCollectionProvider gameItems)
    {
        _gameItems = gameItems;
        _noAds = ItemsOf(RewardedVideoSkipReason.NoAds);
        Disposable.Combine(_canSkip, _currentSkipReason, _reasonItems).AddTo(Disposer);
        FollowItemsOf(RewardedVideoSkipReason.NoAds);
    }

    public ReadOnlyReactiveProperty<bool> CanSkip => _canSkip;
    public ReadOnlyReactiveProperty<RewardedVideoSkipReason> CurrentSkipReason => _currentSkipReason;
    public RewardedVideoSkipReason SkipCause => OwnsAny(_noAds) ? RewardedVideoSkipReason.NoAds : _currentSkipReason.Value;

    public void SetFlagType(RewardedVideoSkipReason reason)
    {
        if (_currentSkipReason.Value == reason) return;
        _currentSkipReason.Value = reason;
        FollowItemsOf(reason);
    }

    private IGameItemProvider[] ItemsOf(RewardedVideoSkipReason reason)
    {
        var type = reason.ToGameItemType();
        return _gameItems.Providers.Where(item => item.GameItemType == type).ToArray();
    }

    private void FollowItemsOf(RewardedVideoSkipReason reason)
    {
        // A reason without any item records skips nothing: the previous reason's flag must not carry over.
        _reasonItemsNow = ItemsOf(reason);
        Update();
        _reasonItems.Disposable = _reasonItemsNow.Concat(_noAds).Select(item => item.HasAny.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model.Update());
    }

    private void Update() => _canSkip.Value = OwnsAny(_noAds) || OwnsAny(_reasonItemsNow);

    private static bool OwnsAny(IGameItemProvider[] items)
    {
        foreach (var item in items)
            if (item.HasAny.CurrentValue) return true;
        return false;
    }
}
