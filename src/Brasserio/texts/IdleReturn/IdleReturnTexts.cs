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

    public static string AmountEarnedCash(double amount, bool colorize) => Term("AmountEarned", CashAmountPositive(amount, colorize));

    public static string AmountSpentCash(double amount) => Term("AmountSpent", CashAmountNegative(amount, true));

    public static string AmountProfitsCash(double amount) => Term("AmountProfits", CashAmountPositive(amount, true)).Colorize(GainColor);

    public static string AmountLossesCash(double amount) => Term("AmountLosses", CashAmountNegative(amount, true)).Colorize(LossColor);

    public static string AmountAddedBonus(double amount) => Term("AmountAddedBonus", CashAmountPositive(amount, true)).Colorize(GainColor);
}
