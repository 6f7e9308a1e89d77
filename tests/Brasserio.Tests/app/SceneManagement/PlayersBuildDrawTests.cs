/*
 * Boots the game with DebugBuild off and on and checks that developer aids appear only when it is
 * on. One test reads the texts drawn on the restaurant's screen, the other asks the store's
 * confirmation panel for its failure buttons.
 */
using Brasserio.Services.ClientVersion;
using Brasserio.Services.LocalTestStore;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

/// <summary>What the restaurant's screen draws in the player's build and in the development build.</summary>
public sealed class PlayersBuildDrawTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_development_build_draws_the_developer_buttons_the_frame_rate_and_the_version_line(bool development)
    {
        using var boot = new BootedGame(new GameBootOptions { DebugBuild = development }, draws: true);
        boot.RunUntilInGame();
        boot.Pump.Step(30);
        var version = boot.GameScope.Resolve<IClientVersionService>().CompleteInfoFormatted;

        var texts = boot.Draw.Texts.Select(t => t.Text).ToList();
        // The same text is drawn frame after frame, so Distinct keeps a failing assertion's output
        // short. The version line is compared with the service's own text, the frame rate found by
        // part of its label.
        var developer = texts.Where(t => t is "Debug" or "Savegames" || t == version || t.Contains("| AVG:")).Distinct().ToList();

        if (development) Assert.Contains("Debug", developer);
        else Assert.Empty(developer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_development_build_lets_the_store_s_confirmation_choose_a_failure(bool development)
    {
        using var boot = new BootedGame(new GameBootOptions { DebugBuild = development });
        boot.RunUntilInGame();
        var confirmation = boot.GameScope.Resolve<StoreConfirmationPanelView>();

        // In the player's build both buttons are null, so they don't exist there at all and aren't
        // merely hidden.
        Assert.Equal(development, confirmation.ReasonButton is not null);
        Assert.Equal(development, confirmation.FailButton is not null);
    }
}
