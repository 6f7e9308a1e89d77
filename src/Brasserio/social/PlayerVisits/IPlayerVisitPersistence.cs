/*
 * Pairs one visit record with a settable reactive rating, while the id and creation time can only
 * be read.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.PlayerVisits.Persistence;

public interface IPlayerVisitPersistence : IRecordPersistence<PlayerVisitSavegame>
{
    string PlayerId { get; }
    DateTime CreatedAtUtc { get; }
    ReactiveProperty<PlayerRatingType> Rating { get; }
}
