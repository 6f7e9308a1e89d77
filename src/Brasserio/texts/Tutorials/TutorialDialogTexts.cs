using System.Globalization;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>The lines of the tutorial dialogs: line n of a tutorial is the term of its name followed by n.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// A count, not the last number: lines run from 0 to 27. Adding a line means raising this and
    /// adding a term StartGameTutorial28.
    /// </summary>
    public const int StartGameTutorialLines = 28;
    public const int BuyTableTutorialLines = 3;
    public const int EnterEventTutorialLines = 2;
    public const int StartEventTutorialLines = 5;
    public const int RenovationTutorialLines = 5;
    public const int RenovationCompleteTutorialLines = 1;
    public const int ComponentBoostTutorialLines = 2;

    /// <param name="currentRestaurant">The restaurant the tutorial runs in; the renovation's lines name it.</param>
    public static string TutorialDialogText(TutorialId tutorialId, int dialogTextId, RestaurantId currentRestaurant) => tutorialId switch
    {
        TutorialId.StartGameTutorial => StartGameTutorialText(dialogTextId),
        TutorialId.BuyTableTutorial => BuyTableTutorialText(dialogTextId),
        TutorialId.EnterEventTutorial => EnterEventTutorialText(dialogTextId),
        TutorialId.StartEventTutorial => StartEventTutorialText(dialogTextId),
        TutorialId.RenovationTutorial => RenovationTutorialText(dialogTextId, currentRestaurant),
        TutorialId.RenovationCompleteTutorial => RenovationCompleteTutorialText(dialogTextId),
        TutorialId.ComponentBoostTutorial => ComponentBoostTutorialText(dialogTextId),
        _ => throw new ArgumentOutOfRangeException(null,
            string.Format(CultureInfo.InvariantCulture, "No DialogText found for TUTORIAL {0} ID {1}", tutorialId, dialogTextId)),
    };

    public static string StartGameTutorialText(int dialogTextId) => DialogLine("StartGameTutorial", StartGameTutorialLines, dialogTextId);

    public static string BuyTableTutorialText(int dialogTextId) => DialogLine("BuyTableTutorial", BuyTableTutorialLines, dialogTextId);

    public static string EnterEventTutorialText(int dialogTextId) => DialogLine("EnterEventTutorial", EnterEventTutorialLines, dialogTextId);

    public static string StartEventTutorialText(int dialogTextId) =>
        DialogLine("StartEventTutorial", StartEventTutorialLines, dialogTextId,
            dialogTextId == 0 ? EventRestaurantName(EventRestaurantTheme.Default) : null);

    /// <summary>Line 0 names the restaurant being renovated: a renovation never happens in the event restaurant.</summary>
    public static string RenovationTutorialText(int dialogTextId, RestaurantId renovatedRestaurant) =>
        DialogLine("RenovationTutorial", RenovationTutorialLines, dialogTextId,
            dialogTextId == 0 ? RestaurantName(renovatedRestaurant) : null);

    public static string RenovationCompleteTutorialText(int dialogTextId) =>
        DialogLine("RenovationCompleteTutorial", RenovationCompleteTutorialLines, dialogTextId);

    public static string ComponentBoostTutorialText(int dialogTextId) =>
        DialogLine("ComponentBoostTutorial", ComponentBoostTutorialLines, dialogTextId);

    // The value goes in before the tags are replaced, so tags inside it are replaced too.
    private static string DialogLine(string tutorial, int lines, int dialogTextId, string? value = null)
    {
        // For the three lines of BuyTableTutorial, 0 to 2 pass while -1 and 3 throw. Checking
        // first keeps a wrong number from becoming a key that has no term.
        if (dialogTextId < 0 || dialogTextId >= lines)
            throw new ArgumentOutOfRangeException(nameof(dialogTextId), dialogTextId,
                string.Format(CultureInfo.InvariantCulture, "No DialogText found for {0}", dialogTextId));
        var key = tutorial + dialogTextId.ToString(CultureInfo.InvariantCulture);
        // Null means the line has no placeholder to fill, which is why the argument is left out
        // rather than passed on as null.
        return TagParser.ReplaceTags(value is null ? Term(key) : Term(key, value));
    }
}
