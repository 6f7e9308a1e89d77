namespace Brasserio.Features.PlayerVisits.Persistence;

/// <summary>Wraps one PlayerVisitCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class PlayerVisitCollectionPersistence(PlayerVisitCollectionSavegame savegame) : IPlayerVisitCollectionPersistence
{
    public PlayerVisitCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
