using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

/// <summary>Wraps one OfferStepSavegame; the scheduler saves whatever it holds.</summary>
public sealed class OfferStepPersistence(OfferStepSavegame savegame) : IOfferStepPersistence
{
    public OfferStepSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a OfferStepPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<OfferStepSavegame, OfferStepPersistence>(scope);
}
