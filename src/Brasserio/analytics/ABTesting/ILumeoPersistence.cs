using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Reactive;

namespace Brasserio.Features.ABTesting.Persistence;

/// <summary>Every test the service sent, kept in the savegame by name.</summary>
public interface ILumeoPersistence : IRecordPersistence<AbTestDataCollectionSavegame>
{
    /// <summary>The stored tests by name; a test received again replaces its entry.</summary>
    IReadOnlyReactiveDictionary<string, AbTestConfigurationDto> AbTests { get; }

    /// <summary>The stored tests in the order of their last reception.</summary>
    IEnumerable<AbTestConfigurationDto> InStoreOrder();

    /// <summary>Stores a received test; null stores nothing.</summary>
    void ReceivedLumeoResponse(AbTestConfigurationDto? config);
}
