namespace Brasserio.Features.PlayerVisits.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IPlayerVisitCollectionPersistence
{
    PlayerVisitCollectionSavegame Savegame { get; }
}
