/*
 * Gives the recurring rewards savegame its persistence type; RecordPersistence, handed the record,
 * supplies the behaviour.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RecurringRewards.Persistence;

public sealed class RecurringRewardsPersistence(RecurringRewardsSavegame savegame) : RecordPersistence<RecurringRewardsSavegame, RecurringRewardsPersistence>(savegame), IRecurringRewardsPersistence;
