using Autofac;
using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

/// <summary>Labels with a fixed width that the longer languages once ran out of.</summary>
public class TranslatedLabelsFitTests
{
    [Theory]
    [InlineData(Language.German)]
    [InlineData(Language.French)]
    [InlineData(Language.Russian)]
    public void The_catalogue_tabs_and_the_daily_rewards_button_draw_their_labels_inside(Language language)
    {
        using var boot = TranslatedGameTests.InLanguage(language, draws: true);
        var scene = boot.GameScope;

        StartRouteOpener.OpenNow(boot.Game, "boosts");
        boot.Pump.Step(60);
        AssertDrawnInside(boot, scene.Resolve<ComponentBoostUpgradePanelView>().Tabs.Values.Select(tab => tab.Title));

        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().CloseAllPanels();
        StartRouteOpener.OpenNow(boot.Game, "map");
        boot.Pump.Step(60);
        AssertDrawnInside(boot, [scene.Resolve<OpenRecurringRewardsView>().Label]);
    }

    private static void AssertDrawnInside(BootedGame boot, IEnumerable<UiText> labels)
    {
        foreach (var label in labels)
        {
            // The label's own drawing: the same words elsewhere (a panel's title) have room of their own.
            var rect = label.ScreenRect;
            var drawn = boot.Draw.Texts.Where(t => t.Text == label.Text && t.Position.Y >= rect.Y - 1f && t.Position.Y <= rect.Bottom).ToList();
            Assert.NotEmpty(drawn);
            Assert.All(drawn, text => Assert.True(boot.Draw.MeasureText(text.Text, text.Size).X <= rect.Width + 0.5f,
                $"'{text.Text}' at {text.Size} px in {rect.Width} px"));
        }
    }
}
