using R3;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The calendar's state: the day offered or last shown, and whether it can be collected now.</summary>
public interface IRecurringRewardsProvider
{
    int MinDay { get; }
    int MaxDay { get; }

    /// <summary>Re-published by every evaluation, also unchanged.</summary>
    ReadOnlyReactiveProperty<int> CurrentDay { get; }

    /// <summary>Re-published by every evaluation, also unchanged.</summary>
    ReadOnlyReactiveProperty<bool> IsClaimable { get; }

    /// <summary>Once the feedback of a claim has been shown.</summary>
    Observable<Unit> OnFeedbackComplete { get; }

    /// <summary>An opening that found no day due (a due day brings the panel up by itself); the panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
