using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.PlayerVisits.Persistence;

public interface IPlayerVisitCollectionPersistence : IRecordPersistence<PlayerVisitCollectionSavegame>
{
    IReadOnlyCollection<IPlayerVisitPersistence> All { get; }

    /// <summary>The player's visit, appended to the savegame (rating None, now) the first time.</summary>
    IPlayerVisitPersistence GetOrCreate(string playerId);
}
