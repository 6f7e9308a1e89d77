namespace Brasserio.Features.FirstTimeProgression.Persistence;

/// <summary>Wraps one FirstTimeProgressionCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FirstTimeProgressionCollectionPersistence(FirstTimeProgressionCollectionSavegame savegame) : IFirstTimeProgressionCollectionPersistence
{
    public FirstTimeProgressionCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
