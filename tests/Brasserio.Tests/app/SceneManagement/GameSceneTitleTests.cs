/*
 * Switches a running game to the Alpine restaurant and checks that the next frame draws its
 * localized name and not its enum name.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public sealed class GameSceneTitleTests
{
    [Fact]
    public void The_title_bar_names_the_restaurant_in_the_players_language_not_by_its_code_name()
    {
        using var boot = new BootedGame(draws: true);
        boot.RunUntilInGame();
        boot.SwitchTo(RestaurantId.Alpine);

        boot.Draw.Texts.Clear();
        boot.Pump.Step();

        var title = LocalizationService.RestaurantName(RestaurantId.Alpine);
        // The literal guards the lookup: a name equal to the enum's would make the two checks
        // below contradict each other.
        Assert.Equal("Snowy Peaks", title);
        Assert.Contains(boot.Draw.Texts, t => t.Text == title);
        Assert.DoesNotContain(boot.Draw.Texts, t => t.Text == nameof(RestaurantId.Alpine));
    }
}
