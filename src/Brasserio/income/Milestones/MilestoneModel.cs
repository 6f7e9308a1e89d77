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
    private readonly ObjectiveSavegame _record;
    private readonly ReactiveProperty<bool> _isCompleted;
    private readonly ReactiveProperty<bool> _isClaimed;
    private readonly Subject<Unit> _onIsClaimable = new();

    public MilestoneModel(IObjectivePersistence persistence, IAreaUpgradeableComponentsCollectionProvider componentsCollectionProvider,
        IMilestoneData data)
    {
        _record = persistence.Savegame;
        // Both fail for an id without a requirement or reward row.
        RequiredUpgradePercentage = data.GetRequiredUpgradePercent(_record.ObjectiveId);
        RewardItems = data.GetRewardItems(_record.ObjectiveId);
        _isCompleted = new ReactiveProperty<bool>(_record.IsCompleted).AddTo(Disposer);
        _isClaimed = new ReactiveProperty<bool>(_record.IsClaimed).AddTo(Disposer);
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
        _record.IsClaimed = true;
        _isClaimed.Value = true;
        return true;
    }

    private void OnUpgradePercentage(double percentage)
    {
        var completed = percentage >= RequiredUpgradePercentage;
        _record.IsCompleted = completed;
        _isCompleted.Value = completed;
        if (IsClaimable) _onIsClaimable.OnNext(Unit.Default);
    }
}
