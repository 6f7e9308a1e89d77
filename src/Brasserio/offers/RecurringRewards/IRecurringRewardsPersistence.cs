/*
 * Binds the generic record persistence to RecurringRewardsSavegame and adds no members.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RecurringRewards.Persistence;

public interface IRecurringRewardsPersistence : IRecordPersistence<RecurringRewardsSavegame>;
