using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ScheduledDeliveries.Persistence;

/// <summary>Wraps one ScheduledDeliverySavegame; the scheduler saves whatever it holds.</summary>
public sealed class ScheduledDeliveryPersistence(ScheduledDeliverySavegame savegame) : IScheduledDeliveryPersistence
{
    public ScheduledDeliverySavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ScheduledDeliveryPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ScheduledDeliverySavegame, ScheduledDeliveryPersistence>(scope);
}
