using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Sessions.Persistence;

/// <summary>The session stamps of one restaurant; every value written goes straight into its record.</summary>
public interface IRestaurantSessionPersistence : IRecordPersistence<RestaurantSessionSavegame>
{
    ReactiveProperty<DateTime> StartedAtUtc { get; }
    ReactiveProperty<DateTime> EndedAtUtc { get; }
}
