/*
 * Feeds the dates of the current event's stored record to AbstractEventStateModel, along with the
 * clock and the unlock state. Each property reads through _persistence on access, so
 * SetPersistence moves all of them to another event at once.
 */
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Services.Time;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The current event restaurant's state, read from its stored record at every tick.</summary>
public sealed class EventRestaurantMetaModel : AbstractEventStateModel, IEventRestaurantMetaModifier
{
    private IEventRestaurantMetaPersistence _persistence;

    public EventRestaurantMetaModel(IEventRestaurantMetaPersistence persistence, ITimeService time, TimeProvider clock, IEventRestaurantFeatureUnlockProvider unlock)
        : base(time, clock, unlock)
    {
        _persistence = persistence;
        // Must follow the assignment above: the date overrides read _persistence and would throw
        // if the subscription asked for them while it was null.
        SetupSubscription();
    }

    public override DateTime StartAtUtc => _persistence.StartAtUtc;
    public override DateTime EndAtUtc => _persistence.EndAtUtc;
    public override DateTime AnnounceAtUtc => _persistence.AnnounceAtUtc;
    public int Id => _persistence.Id;
    public EventRestaurantTheme Theme => _persistence.Theme;
    public EventRestaurantRewardVariant RewardVariant => _persistence.RewardVariant;

    public void SetPersistence(IEventRestaurantMetaPersistence persistence) => _persistence = persistence;
}
