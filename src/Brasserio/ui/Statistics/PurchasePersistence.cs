using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one PurchaseSavegame; the scheduler saves whatever it holds.</summary>
public sealed class PurchasePersistence(PurchaseSavegame savegame) : IPurchasePersistence
{
    public PurchaseSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a PurchasePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<PurchaseSavegame, PurchasePersistence>(scope);
}
