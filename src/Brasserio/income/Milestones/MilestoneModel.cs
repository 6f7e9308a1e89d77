using Brasserio.Features.Components;
using Brasserio.Features.GameItems;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Milestones;

/// <summary>
/// One milestone of one area: reached while the area's upgrade percentage is at or above its share, paid once.
/// A claimed milestone no longer follows the area, so a later drop does not take it back.
/// </summary>
public sealed class MilestoneModel : AbstractDisposableFeature, IMilestoneModifier
{
    private readonly ReactiveProperty<bool> _isCompleted;
    private readonly ReactiveProperty<bool> _isClaimed;
    private readonly Subject<Unit> _onIsClaimable = new();

    public MilestoneModel(IObjectivePersistence persistence, IAreaUpgradeableComponentsCollectionProvider componentsCollectionProvider,
        IMilestoneData data)
    {
        // Both fail for an id without a requirement or reward row.
        RequiredUpgradePercentage = data.GetRequiredUpgradePercent(persistence.ObjectiveId);
        RewardItems = data.GetRewardItems(persistence.ObjectiveId);
        _isCompleted = persistence.IsCompleted;
        _isClaimed = persistence.IsClaimed;
        _onIsClaimable.AddTo(Disposer);
        componentsCollectionProvider.UpgradePercentage.Where(_ => !_isClaimed.Value).Subscribe(OnUpgradePercentage).AddTo(Disposer);
    }

    public double RequiredUpgradePercentage { get; }
    public IRewardItem[] RewardItems { get; }
    public bool IsClaimable => _isCompleted.Value && !_isClaimed.Value;
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public ReadOnlyReactiveProperty<bool> IsClaimed => _isClaimed;
    public Observable<Unit> OnIsClaimable => _onIsClaimable;

    public bool TryClaim()
    {
        if (!IsClaimable) return false;
        _isClaimed.Value = true;
        return true;
    }

    private void OnUpgradePercentage(double percentage)
    {
        _isCompleted.Value = percentage >= RequiredUpgradePercentage;
        if (IsClaimable) _onIsClaimable.OnNext(Unit.Default);
    }
}
