namespace Brasserio.Features.ABTesting.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IDebugAbTestCollectionPersistence
{
    AbTestDataCollectionSavegame Savegame { get; }
}
