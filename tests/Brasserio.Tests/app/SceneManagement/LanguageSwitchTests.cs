/*
 * Picks Japanese in the languages panel as a player would, by tapping its button, and follows the
 * game through the reload. Afterwards the language service and a reopened panel must agree on the
 * choice. The panel is looked up again after the reload, since it belongs to the Savegame scope.
 */
using Brasserio.Packages.Injection;
using Brasserio.Tests.Ui.Hud;
using Brasserio.Services.Localization;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using Brasserio.Services.CloseGame;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.App.SceneManagement;

public class LanguageSwitchTests
{
    [Fact]
    public void Selecting_a_language_in_the_panel_reloads_the_game_in_it_and_checks_it_there()
    {
        using var boot = HudTests.InGame();
        HudTests.OpenLanguages(boot);
        var view = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<LanguagesPanelView>();
        var japanese = view.Items.Single(i => i.LanguageText.Text.Contains("日本語"));

        HudTests.Tap(boot, japanese.SelectButton);
        // The tap only starts the reload; these 120 frames give it time to finish before the panel
        // is opened again.
        boot.Pump.Step(120);

        Assert.Equal(Language.Japanese, boot.Game.ProjectScope.Resolve<ILanguageService>().CurrentLanguage.CurrentValue);
        HudTests.OpenLanguages(boot);
        var reloaded = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<LanguagesPanelView>();
        // A different view object proves that the scope was rebuilt and that the check mark isn't
        // left over from the tapped panel.
        Assert.NotSame(view, reloaded);
        Assert.Contains("日本語", Assert.Single(reloaded.Items, i => i.CheckMark.Active).LanguageText.Text);
    }
}
