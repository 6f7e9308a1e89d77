using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Localization;

/// <summary>The lines of the welcome-back popup: what was earned and spent while the player was away.</summary>
public static partial class LocalizationService
{
    public static string HelloAgain() => Term("HelloAgain");

    public static string WhileYouWereAway() => Term("WhileYouWereAway");

    public static string LetsGo() => Term("LetsGo");

    public static string AllSalariesPaid() => Term("AllSalariesPaid");

    public static string NotAllSalariesPaid() => Term("NotAllSalariesPaid");

    public static string IdleTime(double seconds) => Term("IdleTime", DurationShort(seconds));

    public static string MaxIdleTime(double seconds) => Term("MaxIdleTime", DurationShort(seconds));

    // Nothing earned or spent reads 0, not "+0" or a red "-0".
    public static string AmountEarnedCash(double amount, bool colorize) =>
        Term("AmountEarned", amount != 0 ? CashAmountPositive(amount, colorize) : MinifiedCashAmountWithIcon(0));

    public static string AmountSpentCash(double amount) => Term("AmountSpent", amount != 0 ? CashAmountNegative(amount, true) : MinifiedCashAmountWithIcon(0));

    /// <summary>A profit in green, a loss in red, nothing either way plainly.</summary>
    public static string AmountTotalCash(double profit) => profit switch
    {
        > 0 => AmountProfitsCash(profit),
        < 0 => AmountLossesCash(profit),
        _ => Term("AmountProfits", MinifiedCashAmountWithIcon(0)),
    };

    /// <summary>
    /// The time really away; when the cap stopped the staff, also how much of it counted.
    /// </summary>
    public static string AwayTime(double awaySeconds, double capSeconds, bool capReached) =>
        capReached ? CurrentIdleTimeLimit(capSeconds, awaySeconds) : Term("AwayFor", DurationAdaptive(awaySeconds, false).TrimStart());

    /// <summary>Why nothing was earned, in red beside the loss; empty when there is nothing to explain.</summary>
    public static string IdleLoss(Brasserio.Features.Idle.IdleLossReason reason) => reason switch
    {
        Brasserio.Features.Idle.IdleLossReason.NoCleaner => Term("IdleLossNoCleaner").Colorize(LossColor),
        Brasserio.Features.Idle.IdleLossReason.Closed => Term("IdleLossClosed").Colorize(LossColor),
        _ => "",
    };

    public static string AmountProfitsCash(double amount) => Term("AmountProfits", CashAmountPositive(amount, true)).Colorize(GainColor);

    public static string AmountLossesCash(double amount) => Term("AmountLosses", CashAmountNegative(amount, true)).Colorize(LossColor);

    public static string AmountAddedBonus(double amount) => Term("AmountAddedBonus", CashAmountPositive(amount, true)).Colorize(GainColor);
}
