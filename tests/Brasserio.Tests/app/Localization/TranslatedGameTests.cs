using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

/// <summary>The game played in each language: its main panels find every term they ask for in that language.</summary>
[StartsEarly(10)]
public class TranslatedGameTests
{
    // What a player meets first: the HUD, the settings and the language list, the start tutorial's dialog, the
    // missions, the shop's gems and the management panel's pages.
    private static readonly string[] MainPanels =
    [
        "settings", "languages", "tutorial-dialog", "missions", "shop-gems",
        "build", "statistics", "staff", "marketing", "kitchen", "hours",
    ];

    [Theory]
    [MemberData(nameof(ShippedTranslationsTests.Translations), MemberType = typeof(ShippedTranslationsTests))]
    public void The_main_panels_show_no_term_in_english_instead(Language language)
    {
        using var boot = InLanguage(language);

        foreach (var panel in MainPanels)
        {
            StartRouteOpener.OpenNow(boot.Game, panel);
            boot.Pump.Step(20);
            boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().CloseAllPanels();
            boot.Pump.Step(20);
        }

        Assert.Equal(language, LocalizationService.Language);
        var fallbacks = boot.EngineLog.Snapshot().Where(line => line.Contains(LocalizationImporter.FallbackPrefix)).ToList();
        Assert.True(fallbacks.Count == 0, $"{fallbacks.Count} term(s) shown in English:\n" + string.Join("\n", fallbacks.Take(20)));
    }

    [Fact]
    public void The_sign_at_the_door_is_written_in_the_language()
    {
        using var boot = InLanguage(Language.German, draws: true);
        boot.Pump.Step();

        Assert.Contains(boot.Draw.Texts, t => t.Text == "GEÖFFNET");
        Assert.DoesNotContain(boot.Draw.Texts, t => t.Text == "OPEN");
    }

    /// <summary>A game switched to the language as the language panel switches it: the game scene built again in it.</summary>
    internal static BootedGame InLanguage(Language language, bool draws = false)
    {
        var boot = new BootedGame(draws: draws);
        boot.RunUntilInGame();
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ILanguageModifier>().SetLanguage(language);
        boot.RunThroughReload();
        return boot;
    }
}
