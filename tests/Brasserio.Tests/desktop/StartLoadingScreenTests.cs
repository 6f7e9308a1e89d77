/*
 * Checks on which frames StartLoadingScreen draws over the game. Each test boots a game, steps it
 * with the pump and calls DrawOver between steps; the returned value says whether that frame was
 * covered.
 */
using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPrivacy;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public sealed class StartLoadingScreenTests
{
    [Fact]
    public void It_covers_the_first_scene_until_the_games_own_loading_screen_shows_and_never_again()
    {
        using var boot = new BootedGame();
        var cover = new StartLoadingScreen();
        var draw = new RecordingDrawContext();
        var frames = new List<(bool Covered, bool GameLoadingScreen)>();
        // The limit of 600 steps ends the loop when the game scene never loads.
        for (var i = 0; i < 600 && !boot.Game.Scenes.IsLoaded(SceneIndex.Game); i++)
        {
            draw.Clear(default);
            var covered = cover.DrawOver(boot.Game, draw);
            frames.Add((covered, boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen)));
            if (covered) Assert.Contains(draw.Texts, t => t.Text == GameApplication.Title);
            boot.Pump.Step();
        }

        var firstOwn = frames.FindIndex(f => f.GameLoadingScreen);
        // FindIndex gives -1 when no frame matches. Zero must fail too, as the check on the
        // covered frames would then run over an empty list and pass.
        Assert.True(firstOwn > 0, "the game never showed its own loading screen");
        Assert.All(frames.Take(firstOwn), f => Assert.True(f.Covered));
        // The list starts at the first frame with the game's own loading screen, so the cover must
        // be gone on that very frame.
        Assert.All(frames.Skip(firstOwn), f => Assert.False(f.Covered));
        // The game is up: the cover stays off while the game draws.
        boot.Pump.Step(5);
        Assert.False(cover.DrawOver(boot.Game, draw));
    }

    [Fact]
    public void A_first_starts_consent_prompt_is_not_covered()
    {
        using var boot = new BootedGame(new GameBootOptions { ConsentPrompt = ConsentPromptMode.AskOnce });
        var cover = new StartLoadingScreen();
        var draw = new RecordingDrawContext();
        Assert.True(cover.DrawOver(boot.Game, draw));

        boot.Pump.Step(2);

        // A missing Init scope gives null here, so it fails the check as a missing view does.
        Assert.NotNull(boot.Game.Scenes.ScopeOf(SceneIndex.Init)?.Resolve<DataPrivacyPromptController>().ShownView);
        Assert.False(cover.DrawOver(boot.Game, draw));
    }
}
