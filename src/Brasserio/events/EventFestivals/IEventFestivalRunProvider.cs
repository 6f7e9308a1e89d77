using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.EventFestivals;

/// <summary>The festival run as the panels read it.</summary>
public interface IEventFestivalRunProvider
{
    ReadOnlyReactiveProperty<EventFestivalRunState> State { get; }
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<int> Stage { get; }
    ReadOnlyReactiveProperty<bool> CanAffordStartGemCost { get; }

    /// <summary>Gems for a continue at the current level's stage.</summary>
    ReadOnlyReactiveProperty<double> ContinueGemCost { get; }

    /// <summary>The one video continue of a run, in the first stage's game over, while no free continue is offered.</summary>
    ReadOnlyReactiveProperty<bool> IsVideoButtonVisible { get; }

    /// <summary>Something was collected, the run is not lost, and no free continue is offered.</summary>
    ReadOnlyReactiveProperty<bool> IsClaimButtonVisible { get; }

    ReadOnlyReactiveProperty<bool> IsFreeContinueButtonVisible { get; }
    ReadOnlyReactiveProperty<bool> IsGemButtonVisible { get; }
    ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }
    ReadOnlyReactiveProperty<bool> IsGameOverPrizeVisible { get; }

    /// <summary>After every continue, the run already going again.</summary>
    Observable<Unit> OnContinue { get; }

    /// <summary>The prize just added, not the merged total of its kind.</summary>
    Observable<RewardItem> OnAddedRewardItem { get; }

    /// <summary>A level's boxes were rolled and wait for a pick: at a run's start and at each new level below the top.</summary>
    Observable<Unit> OnBoxesReady { get; }

    /// <summary>What the level's boxes hold, in box order; none outside a run.</summary>
    IReadOnlyList<EventFestivalPrizeDto> Boxes { get; }

    /// <summary>The banana peel's box after a continue, out of play until the level ends; −1 while every box is in play.</summary>
    int LeftOutBox { get; }

    /// <summary>The run waits for a pick.</summary>
    bool CanPick { get; }

    /// <summary>A pick is settled and the stall is still playing it out.</summary>
    bool IsPickPlaying { get; }

    /// <summary>What the run collected: one entry per kind of prize, in the order the kinds came.</summary>
    IReadOnlyList<RewardItem> RewardItems { get; }

    bool HasRewards { get; }

    /// <summary>The last claim included the top prize.</summary>
    bool ReceivedTopReward { get; }

    /// <summary>The collected total of the kind last added.</summary>
    double AddedRewardItemTotalAmount { get; }

    double EntryCost { get; }

    /// <summary>The top prize in force: chosen before a run and kept through it.</summary>
    EventFestivalRewardVariant RewardVariant { get; }

    RewardItem[] TopPrizeRewarditems { get; }
}
