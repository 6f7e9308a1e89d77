using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Sessions.Persistence;

public sealed class RestaurantSessionPersistence : RecordPersistence<RestaurantSessionSavegame, RestaurantSessionPersistence>, IRestaurantSessionPersistence
{
    public RestaurantSessionPersistence(RestaurantSessionSavegame savegame) : base(savegame)
    {
        StartedAtUtc = new ReactiveProperty<DateTime>(savegame.StartedAtUtc);
        EndedAtUtc = new ReactiveProperty<DateTime>(savegame.EndedAtUtc);
        // Two persistences may wrap one record (the current restaurant's and its background session); the last write wins.
        StartedAtUtc.Subscribe(value => savegame.StartedAtUtc = value);
        EndedAtUtc.Subscribe(value => savegame.EndedAtUtc = value);
    }

    public ReactiveProperty<DateTime> StartedAtUtc { get; }
    public ReactiveProperty<DateTime> EndedAtUtc { get; }
}
