using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

/// <summary>The cheat panel's hold on the run.</summary>
public interface IEventFestivalRunDebugModifier
{
    void SetIsGameOverPrizeVisible(bool value);

    /// <summary>Sets the level alone (the stage stays); a running run gets the level's boxes.</summary>
    void SetLevel(int level);

    /// <summary>Writes what the run spent and collected to the log.</summary>
    void LogCurrentRun();

    /// <summary>Puts the run in the state with what it needs there: boxes to pick while running, boxes to shuffle once lost.</summary>
    void SetRunState(EventFestivalRunState state);

    /// <summary>Adds a prize to what the run collected, merged with any of its kind, as a pick would.</summary>
    void AddRewardItem(RewardItem item);

    /// <summary>One level up while the run runs below its last level, with the new level's boxes.</summary>
    void IncrementLevel();
}
