using Brasserio.Engine;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>A new player's game with its tutorials on, the variant decided before the game scene loads.</summary>
public static class NewPlayerGame
{
    /// <param name="frameSeconds">The length of a frame: a slow machine's frames show races a fast one hides.</param>
    public static BootedGame Boot(TutorialVariant variant, DataFolder? folder = null, double frameSeconds = 1.0 / 60.0)
    {
        var boot = new BootedGame(folder: folder, tutorials: true, frameSeconds: frameSeconds);
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var prefs = boot.Root.Resolve<IPlayerPrefs>();
        prefs.ABTestTutorialVariant = (int)variant;
        prefs.WasABTestTutorialVariantSet = true;
        boot.RunUntilInGame();
        return boot;
    }
}
