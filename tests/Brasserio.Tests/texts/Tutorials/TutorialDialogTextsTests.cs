/*
 * Checks the dialogue lines that LocalizationService returns for tutorials. A line's term key is
 * the tutorial's enum name followed by a zero-based line number, and each tutorial has a fixed
 * number of lines. The tests cover the ends of that range, tutorials without lines, and the
 * restaurant name placed into certain lines. The last test sets its own answers in Terms to follow
 * markup tags through to the finished text.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Tutorials;

public class TutorialDialogTextsTests : CatalogueFixture
{
    /// <summary>
    /// The number is a count, so valid lines run from 0 to one less. BuyTableTutorial with 3 has
    /// BuyTableTutorial0 to BuyTableTutorial2, and both -1 and 3 must fail. Adding a line to a
    /// tutorial means raising its count here.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.StartGameTutorial, 28)]
    [InlineData(TutorialId.BuyTableTutorial, 3)]
    [InlineData(TutorialId.EnterEventTutorial, 2)]
    [InlineData(TutorialId.StartEventTutorial, 5)]
    [InlineData(TutorialId.RenovationTutorial, 5)]
    [InlineData(TutorialId.RenovationCompleteTutorial, 1)]
    [InlineData(TutorialId.ComponentBoostTutorial, 2)]
    public void Line_n_of_a_tutorial_is_its_name_and_n_and_there_is_no_line_past_the_last(TutorialId tutorial, int lines)
    {
        for (var line = 0; line < lines; line++)
            Assert.Equal($"[{tutorial}{line}]", LocalizationService.TutorialDialogText(tutorial, line, RestaurantId.Diner));
        // Forgets the lookups of the valid lines, so that the empty list checked at the end speaks
        // for the refused lines alone: they must fail before a term is requested.
        Terms.Requests.Clear();

        foreach (var bad in new[] { -1, lines })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.TutorialDialogText(tutorial, bad, RestaurantId.Diner));
            Assert.Equal(("dialogTextId", (object)bad), (error.ParamName, error.ActualValue));
            // Only the start is compared because .NET adds the parameter name and the actual value
            // to the message.
            Assert.StartsWith($"No DialogText found for {bad}", error.Message);
        }
        Assert.Empty(Terms.Requests);
    }

    [Theory]
    [InlineData(TutorialId.GameIntroTutorial, 0)]
    [InlineData(TutorialId.AdTicketIntroductionTutorial, 0)]
    [InlineData((TutorialId)20, 3)]
    public void A_tutorial_without_lines_fails_naming_it_and_the_line(TutorialId tutorial, int line)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.TutorialDialogText(tutorial, line, RestaurantId.Diner));
        // Here the complete message is compared, so the exception must carry no parameter name,
        // unlike the one for a line out of range in a tutorial that has lines.
        Assert.Equal($"No DialogText found for TUTORIAL {tutorial} ID {line}", error.Message);
    }

    [Fact]
    public void The_event_intro_names_the_event_restaurant_and_the_renovation_the_restaurant_being_renovated()
    {
        // RestaurantName refuses Event, so the intro has to take its name from the event theme;
        // the expected value is the default theme's name.
        LocalizationService.TutorialDialogText(TutorialId.StartEventTutorial, 0, RestaurantId.Event);
        LocalizationService.TutorialDialogText(TutorialId.RenovationTutorial, 0, RestaurantId.GreekTaverna);

        Assert.Equal(["[RestaurantEventGoldenShores]"], Terms.ValuesOf("StartEventTutorial0"));
        Assert.Equal(["[RestaurantGreekTaverna]"], Terms.ValuesOf("RenovationTutorial0"));

        LocalizationService.RenovationTutorialText(1, RestaurantId.GreekTaverna);
        Assert.Empty(Terms.ValuesOf("RenovationTutorial1"));
    }

    [Fact]
    public void Tags_are_replaced_after_the_value_is_placed()
    {
        // The name carries raw tags of its own when it is placed at {0}. The finished text must
        // have them converted, as well as the template's S_GEM; replacing tags in the template
        // before filling it would leave C_HIL visible.
        Terms.Answer("RestaurantEventGoldenShores", "<C_HIL>Golden Shores<C>").Answer("StartEventTutorial0", "Welcome to {0} <S_GEM>");

        var text = LocalizationService.StartEventTutorialText(0);

        Assert.Equal($"Welcome to <color=#4A86E8>Golden Shores</color> {InLineSprite.Gem}", text);
    }
}
