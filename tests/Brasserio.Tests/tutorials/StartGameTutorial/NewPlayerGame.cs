using Brasserio.Engine;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>A new player's game with its tutorials on, the variant decided before the game scene loads.</summary>
public static class NewPlayerGame
{
    public static BootedGame Boot(TutorialVariant variant, DataFolder? folder = null)
    {
        var boot = new BootedGame(folder: folder, tutorials: true);
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var prefs = boot.Root.Resolve<IPlayerPrefs>();
        prefs.ABTestTutorialVariant = (int)variant;
        prefs.WasABTestTutorialVariantSet = true;
        boot.RunUntilInGame();
        return boot;
    }
}
