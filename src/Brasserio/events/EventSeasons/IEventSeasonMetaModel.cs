using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventStates;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// The current season: its state and dates, theme, points and pop-up flags. The reactive values are the season's own
/// record's, so a subscriber stays with the season it subscribed to; one that follows a change of season reads them again.
/// </summary>
public interface IEventSeasonMetaModel : IEventStateProvider
{
    ReadOnlyReactiveProperty<double> Points { get; }
    ReadOnlyReactiveProperty<bool> HasSeenEndedPopup { get; }
    ReadOnlyReactiveProperty<bool> HasSeenStartedPopup { get; }
    ReadOnlyReactiveProperty<bool> HasOpenedSeasonPanelOnce { get; }

    /// <summary>Every milestone's free reward is reached.</summary>
    ReadOnlyReactiveProperty<bool> CompletedAll { get; }

    ReadOnlyReactiveProperty<EventSeasonTheme> Theme { get; }
    int Id { get; }
    int RewardVariant { get; }

    void SetPoints(double points);
    void AddPoints(double points);
    void SetPersistence(IEventSeasonMetaPersistence persistence);
    void SetHasSeenEndedPopup();
    void SetHasSeenStartedPopup();
    void SetHasOpenedSeasonPanelOnce();
    void SetCompletedAll(bool completedAll);
}
