namespace Brasserio.Features.RecurringRewards.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRecurringRewardsPersistence
{
    RecurringRewardsSavegame Savegame { get; }
}
