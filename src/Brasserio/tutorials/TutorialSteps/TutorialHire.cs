using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// The first member of a staff type hired by a tutorial for the player: a grant is added, the hire paid from the cash,
/// and a hire that still fails takes its grant back. One already there needs neither.
/// </summary>
public static class TutorialHire
{
    public static void HireFirst(IAreaStaffModifier members, ICurrencyModifier cash, double grant, ILogger logger)
    {
        if (members.HiredStaff.CurrentValue > 0) return;
        if (grant > 0) cash.Add(grant);
        if (members.TryHire()) return;
        if (grant > 0) cash.TryDeduct(grant, EconomyTransactionSource.Untracked, null);
        logger.Error($"The tutorial could not hire a {members.StaffType} for {members.HiringCost.CurrentValue} cash; the grant of {grant} is taken back.");
    }

    /// <summary>What the cash lacks of the first member's price.</summary>
    public static double Shortfall(IAreaStaffModifier members, ICurrencyModifier cash) =>
        Math.Max(0, members.HiringCost.CurrentValue - cash.Amount.CurrentValue);
}
