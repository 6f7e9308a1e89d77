/*
 * Supplies the support desk's texts: fixed labels and states for the conversation, and a question
 * and an answer for each FAQ entry, whose keys are built from the entry's name after Known has
 * checked it.
 */
using Brasserio.Features.Helpshift.Panels;

namespace Brasserio.Services.Localization;

/// <summary>The support desk's FAQ and conversation.</summary>
public static partial class LocalizationService
{
    public static string SupportFaqTitle() => Term("SupportFaqTitle");
    public static string SupportWriteToUs() => Term("SupportWriteToUs");
    /// <summary>
    /// The entry's member name completes the key, so renaming a member also changes the terms it
    /// needs, here and in SupportFaqAnswer. A new entry needs both a question and an answer term.
    /// </summary>
    public static string SupportFaqQuestion(SupportFaqEntry entry) => Term("SupportFaqQuestion" + Known(entry));
    public static string SupportFaqAnswer(SupportFaqEntry entry) => Term("SupportFaqAnswer" + Known(entry));

    /// <summary>
    /// An undefined enum value turns into its number as text, so without this check a value of 99
    /// would ask for SupportFaqQuestion99. Returning the entry lets the check sit inside the key
    /// expression.
    /// </summary>
    private static SupportFaqEntry Known(SupportFaqEntry entry) =>
        Enum.IsDefined(entry) ? entry : throw new ArgumentOutOfRangeException(nameof(entry), entry, "The FAQ has no such entry.");
    public static string SupportConversationTitle() => Term("SupportConversationTitle");
    public static string SupportSend() => Term("SupportSend");
    public static string SupportPlaceholder() => Term("SupportPlaceholder");
    public static string SupportNoMessages() => Term("SupportNoMessages");
    public static string SupportYou() => Term("SupportYou");
    public static string SupportTeam() => Term("SupportTeam");
    public static string SupportHint() => Term("SupportHint");
    public static string SupportLoading() => Term("SupportLoading");
    public static string SupportSending() => Term("SupportSending");
    public static string SupportTooLong() => Term("SupportTooLong");
    public static string SupportOffline() => Term("SupportOffline");
    public static string SupportFailed() => Term("SupportFailed");
}
