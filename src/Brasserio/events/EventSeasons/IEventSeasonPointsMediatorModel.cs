using Brasserio.Features.Transactions;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>The one way season points are added, with the before and after of the last addition for its animation.</summary>
public interface IEventSeasonPointsMediatorModel
{
    Observable<Unit> OnPlayAnimation { get; }
    Observable<Unit> OnPlayFadeInAnimation { get; }
    int StartPoints { get; }
    int EndPoints { get; }
    float StartProgress { get; }
    float EndProgress { get; }
    int ActiveMilestoneId { get; }
    int ActiveMilestoneRequiredPoints { get; }

    /// <summary>Adds a whole number of at least 1 while the season runs by its dates; anything else is dropped without a word.</summary>
    void AddPointsSafe(int value, EconomyTransactionSource source);

    void TriggerFadeIn();
}
