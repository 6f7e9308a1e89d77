namespace Brasserio.Features.ABTesting.Persistence;

/// <summary>Wraps one AbTestDataCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AbTestDataCollectionPersistence(AbTestDataCollectionSavegame savegame) : ILumeoPersistence, IDebugAbTestCollectionPersistence
{
    public AbTestDataCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
