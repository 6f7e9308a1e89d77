/*
 * Wraps the saved record of one delivery; RecordPersistence supplies the behaviour.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ScheduledDeliveries.Persistence;

public sealed class ScheduledDeliveryPersistence(ScheduledDeliverySavegame savegame) : RecordPersistence<ScheduledDeliverySavegame, ScheduledDeliveryPersistence>(savegame), IScheduledDeliveryPersistence;
