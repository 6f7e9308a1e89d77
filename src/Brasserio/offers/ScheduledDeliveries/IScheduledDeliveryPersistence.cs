/*
 * Gives access to the saved record of one scheduled delivery.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ScheduledDeliveries.Persistence;

public interface IScheduledDeliveryPersistence : IRecordPersistence<ScheduledDeliverySavegame>;
