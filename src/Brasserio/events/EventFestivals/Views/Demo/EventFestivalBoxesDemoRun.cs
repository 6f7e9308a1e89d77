/*
 * Stands in for a run where only the level can change: SetLevel writes the property that Level
 * exposes, so subscribers follow it. The other members answer with fixed values that agree with
 * each other, a running state with no boxes, no rewards and nothing to pick.
 */
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.EventFestivals.Views.Demo;

/// <summary>The level the development scene plays at, as a run the level markers follow; nothing else of a run is there.</summary>
public sealed class EventFestivalBoxesDemoRun : IEventFestivalRunProvider
{
    private readonly ReactiveProperty<int> _level = new(1);
    /// <summary>
    /// One property serves every flag that stays false, exposed as read-only so that no reader can
    /// switch them all.
    /// </summary>
    private static readonly ReadOnlyReactiveProperty<bool> No = new ReactiveProperty<bool>(false);

    /// <summary>
    /// Setting the level it already has notifies nobody, as the property only publishes changes.
    /// The range is not checked here.
    /// </summary>
    public void SetLevel(int level) => _level.Value = level;

    public ReadOnlyReactiveProperty<EventFestivalRunState> State { get; } = new ReactiveProperty<EventFestivalRunState>(EventFestivalRunState.Running, EnumEquality<EventFestivalRunState>.Instance);
    public ReadOnlyReactiveProperty<int> Level => _level;
    public ReadOnlyReactiveProperty<int> Stage { get; } = new ReactiveProperty<int>(1);
    public ReadOnlyReactiveProperty<bool> CanAffordStartGemCost => No;
    public ReadOnlyReactiveProperty<double> ContinueGemCost { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<bool> IsVideoButtonVisible => No;
    public ReadOnlyReactiveProperty<bool> IsClaimButtonVisible => No;
    public ReadOnlyReactiveProperty<bool> IsFreeContinueButtonVisible => No;
    public ReadOnlyReactiveProperty<bool> IsGemButtonVisible => No;
    public ReadOnlyReactiveProperty<bool> IsMaxLevel => No;
    public ReadOnlyReactiveProperty<bool> IsGameOverPrizeVisible => No;
    /// <summary>
    /// An empty observable completes on subscription without a value, so handlers of these signals
    /// do not run.
    /// </summary>
    public Observable<Unit> OnContinue => Observable.Empty<Unit>();
    public Observable<RewardItem> OnAddedRewardItem => Observable.Empty<RewardItem>();
    public Observable<Unit> OnBoxesReady => Observable.Empty<Unit>();
    public IReadOnlyList<EventFestivalPrizeDto> Boxes => [];
    /// <summary>
    /// Box indices start at 0, so -1 matches no box and none counts as left out.
    /// </summary>
    public int LeftOutBox => -1;
    public bool CanPick => false;
    public bool IsPickPlaying => false;
    public IReadOnlyList<RewardItem> RewardItems => [];
    public bool HasRewards => false;
    public bool ReceivedTopReward => false;
    public double AddedRewardItemTotalAmount => 0;
    public double EntryCost => 0;
    public EventFestivalRewardVariant RewardVariant => EventFestivalRewardVariant.Variant0;
    public RewardItem[] TopPrizeRewarditems => [];
}
