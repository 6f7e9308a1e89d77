using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

/// <summary>Wraps one SteppedOfferSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RecurringOfferPersistence(SteppedOfferSavegame savegame) : IRecurringOfferPersistence
{
    public SteppedOfferSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RecurringOfferPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<SteppedOfferSavegame, RecurringOfferPersistence>(scope);
}
