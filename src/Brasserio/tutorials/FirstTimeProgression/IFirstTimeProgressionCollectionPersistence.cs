namespace Brasserio.Features.FirstTimeProgression.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IFirstTimeProgressionCollectionPersistence
{
    FirstTimeProgressionCollectionSavegame Savegame { get; }
}
