using Brasserio.Features.Idle;

namespace Brasserio.Tests.Income.Idle;

public class IdleLossReasonTests
{
    // The popup names a reason only for an absence that earned nothing, and the shut doors before the cleaner: a
    // restaurant closed the whole time would have earned nothing with a cleaner too.
    [Theory]
    [InlineData(3600, 2.5, false, IdleLossReason.None)]
    [InlineData(3600, 2.5, true, IdleLossReason.None)]
    [InlineData(0, 2.5, false, IdleLossReason.Closed)]
    [InlineData(0, 2.5, true, IdleLossReason.Closed)]
    [InlineData(0, 0, true, IdleLossReason.Closed)]
    [InlineData(3600, 0, true, IdleLossReason.NoCleaner)]
    [InlineData(3600, 0, false, IdleLossReason.None)]
    public void An_absence_that_earned_nothing_says_why(double openSeconds, double rate, bool noCleaner, IdleLossReason expected) =>
        Assert.Equal(expected, IdleTransactionModel.ReasonFor(openSeconds, rate, () => noCleaner));

}
