using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalRunModifier : IEventFestivalRunProvider
{
    /// <summary>Adds a picked prize to what the run collected, merged with any of its kind.</summary>
    void AddRewardItem(RewardItem item);

    void SetState(EventFestivalRunState state);

    /// <summary>Grants what the run collected (and the top prize at the last level) and resets the run; nothing without a prize.</summary>
    void ClaimRewards();

    /// <summary>One level up while the run runs below its last level.</summary>
    void IncrementLevel();

    /// <summary>Starts a run, the festival's first for free and any later one for the entry cost; false when not possible.</summary>
    bool TryStart();

    /// <summary>Goes on after a game over for the stage's gems.</summary>
    bool TryContinue();

    /// <summary>Goes on after a game over for free, once a tutorial offers it.</summary>
    bool TryContinueFree();

    void SetIsFreeContinueButtonVisible(bool value);

    /// <summary>Leaves the run: what it collected is lost.</summary>
    void ResetRun();

    /// <summary>Goes on after a game over once the continue video was watched.</summary>
    void ShowVideo();

    /// <summary>Shows the card chests of the last claim, a frame later.</summary>
    void TriggerChestRewards();

    /// <summary>Chooses the top prize again, only between runs.</summary>
    void TryUpdateTopPrize();
}
