namespace Brasserio.Features.RecurringRewards;

/// <summary>Stands for the recurring rewards until they are built: no panel ever opens, so switching changes nothing.</summary>
public sealed class NoRecurringRewards : IRecurringRewardsModifier
{
    public void SetIsEnabled(bool value) { }
}
