using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Wraps one AdditionalStartCashSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AdditionalStartCashPersistence(AdditionalStartCashSavegame savegame) : IAdditionalStartCashPersistence
{
    public AdditionalStartCashSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a AdditionalStartCashPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<AdditionalStartCashSavegame, AdditionalStartCashPersistence>(scope);
}
