using Brasserio.Packages.Extensions;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>General texts, cash amounts, power and level labels.</summary>
public static partial class LocalizationService
{
    private const string GainColor = "#20C944";
    private const string LossColor = "#E83B3B";

    public static string GdprPanelContent() =>
        Term("GdprContent", LinkTag(Term("PrivacyPolicy"), GameLinks.PrivacyPolicyUrl), LinkTag(Term("TermsOfUse"), GameLinks.TermsOfUseUrl));

    public static string FeedbackEmailAddress() => GameLinks.SupportEmailAddress;

    public static string LinkCouldNotOpen() => Term("LinkCouldNotOpen");
    public static string LinkCouldNotOpenCopied() => Term("LinkCouldNotOpenCopied");

    public static string FeedbackEmailSubject() => Term("FeedbackEmailSubject");

    public static string FeedbackEmailBody() => Term("FeedbackEmailBody");

    public static string GooglePlayStoreUrl() => GameLinks.GooglePlayStoreUrl;

    public static string Day() => Term("Day");

    /// <summary>The cash icon, then the amount in full up to ten million and shortened above (25M).</summary>
    public static string MinifiedCashAmountWithIcon(double amount) => InLineSprite.Cash + Numbers.Minified(amount);

    /// <summary>The sign follows the amount; zero counts as a gain.</summary>
    public static string CashAmountWithIconSigned(double amount, bool colorize) =>
        amount >= 0 ? CashAmountPositive(amount, colorize) : CashAmountNegative(amount, colorize);

    /// <summary>Always "+": the amount is written without its own sign.</summary>
    public static string CashAmountPositive(double amount, bool colorize) => SignedCash("+", amount, colorize ? GainColor : null);

    /// <summary>Always "-": the amount is written without its own sign.</summary>
    public static string CashAmountNegative(double amount, bool colorize) => SignedCash("-", amount, colorize ? LossColor : null);

    public static string SkipToMorning() => Term("SkipToMorning");

    public static string SkipToMorningPrompt() => Term("SkipToMorningPrompt");

    public static string SkipToMorningPromptFree() => Term("SkipToMorningPromptFree");

    public static string SkipToMorningHeadline() => Term("SkipToMorningHeadline");

    public static string PowerOutOfMaxConsumption(double powerConsumption, double maxPowerConsumption) =>
        Pattern("{0}{1}/{2}", InLineSprite.Power, powerConsumption, maxPowerConsumption);

    public static string LevelColonWithLabel(int level) => Pattern("{0}: {1}", Term("Level"), level);

    public static string LevelWithLabel(int level) => Pattern("{0} {1}", Term("Level"), level);

    public static string MaxLevel() => Term("MaxLevel");

    public static string PowerWithIcon(int power) => Pattern("{0}{1}", InLineSprite.Power, power);

    public static string PlusPowerWithIcon(int power) => Pattern("{0}+{1}", InLineSprite.Power, power);

    /// <summary>The power now, then what the next level adds in the colour of a cost.</summary>
    public static string PowerWithLabelAndNextLevel(int currentPower, int nextLevelPower) =>
        PowerWithIcon(currentPower) + Pattern("+{0}", nextLevelPower).Colorize(LossColor);

    public static string XOutOfY(int x, int y) => Pattern("{0}/{1}", x, y);

    private static string SignedCash(string sign, double amount, string? color)
    {
        var text = InLineSprite.Cash + sign + Numbers.Minified(Math.Abs(amount));
        return color is null ? text : text.Colorize(color);
    }
}
