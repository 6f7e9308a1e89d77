using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// Videos are skipped while the player owns any item of the current reason: the no-ads item by default, ad tickets
/// while their test runs. The reason is not stored; each game scope starts with no-ads.
/// </summary>
public sealed class RewardedVideoFreeFlagModel : AbstractDisposableFeature, IRewardedVideoFreeFlagModifier
{
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly ReactiveProperty<bool> _canSkip = new(false);
    private readonly ReactiveProperty<RewardedVideoSkipReason> _currentSkipReason = new(RewardedVideoSkipReason.NoAds);
    private readonly SerialDisposable _reasonItems = new();

    public RewardedVideoFreeFlagModel(IGameItemCollectionProvider gameItems)
    {
        _gameItems = gameItems;
        Disposable.Combine(_canSkip, _currentSkipReason, _reasonItems).AddTo(Disposer);
        FollowItemsOf(RewardedVideoSkipReason.NoAds);
    }

    public ReadOnlyReactiveProperty<bool> CanSkip => _canSkip;
    public ReadOnlyReactiveProperty<RewardedVideoSkipReason> CurrentSkipReason => _currentSkipReason;

    public void SetFlagType(RewardedVideoSkipReason reason)
    {
        if (_currentSkipReason.Value == reason) return;
        _currentSkipReason.Value = reason;
        FollowItemsOf(reason);
    }

    private void FollowItemsOf(RewardedVideoSkipReason reason)
    {
        var type = reason.ToGameItemType();
        var items = _gameItems.All.Where(item => item.GameItemType == type).ToArray();
        // A reason without any item records skips nothing: the previous reason's flag must not carry over.
        _canSkip.Value = items.Any(item => item.HasAny.CurrentValue);
        _reasonItems.Disposable = items.Select(item => item.HasAny.AsUnitObservable()).Merge()
            .Subscribe((Model: this, Items: items), static (_, state) => state.Model._canSkip.Value = state.Items.Any(item => item.HasAny.CurrentValue));
    }
}
