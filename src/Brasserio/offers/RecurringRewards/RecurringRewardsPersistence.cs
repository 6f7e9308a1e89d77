namespace Brasserio.Features.RecurringRewards.Persistence;

/// <summary>Wraps one RecurringRewardsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RecurringRewardsPersistence(RecurringRewardsSavegame savegame) : IRecurringRewardsPersistence
{
    public RecurringRewardsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
