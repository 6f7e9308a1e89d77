using System.Text.RegularExpressions;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.Cards;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Hud;

/// <summary>
/// The game scene draws its first frame before the shop, the offers and the rest are built: that frame shows the
/// restaurant's HUD whole, and a tap on it still opens what the later features show.
/// </summary>
[StartsEarly(4)]
public sealed class FirstFramesInputTests
{
    [Fact]
    public void The_first_game_frame_shows_the_huds_clock_and_missions_button_before_the_later_features_are_built()
    {
        using var boot = new BootedGame(draws: true);
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.Game) && !boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));

        Assert.True(boot.Game.Scenes.HasLaterPhases);
        var texts = boot.Draw.Texts.Select(t => t.Text).ToList();
        Assert.Contains(texts, t => Regex.IsMatch(t, @"^\d\d:\d\d (AM|PM)$"));
        Assert.Contains("Missions", texts);
    }

    public static TheoryData<string> Buttons => new() { "shop", "map" };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_tap_on_the_hud_on_the_first_game_frame_opens_the_shop_or_the_map(string button)
    {
        using var folder = new TempFolder();
        // The map opens in a restaurant of the chain's second tier on.
        using (var first = new BootedGame(folder: folder.Folder))
        {
            first.RunUntilInGame();
            first.SwitchTo(RestaurantId.Chinese);
            first.SaveForQuit();
        }
        using var boot = new BootedGame(folder: folder.Folder);
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.Game) && !boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        Assert.True(boot.Game.Scenes.HasLaterPhases);
        var game = boot.GameScope;
        var hud = game.Resolve<ShopHudButtonView>();
        UiNode target = button == "shop" ? hud.Button : game.Resolve<OpenWorldMapView>().Button;

        HudTests.Tap(boot, target);
        boot.Pump.Step(30);

        if (button == "shop") Assert.True(game.Resolve<ShopPanelView>().Visible);
        else Assert.True(game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
    }

    [Fact]
    public void Left_alone_the_later_features_are_built_over_the_frames_after_the_first_and_a_press_builds_the_rest_at_once()
    {
        using var boot = new BootedGame();
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.Game) && !boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));

        // No single frame takes them all: that frame stalled for a third of a second on a fast machine.
        boot.Pump.Step(3);
        Assert.True(boot.Game.Scenes.HasLaterPhases);

        boot.Game.FeedInput(new Brasserio.Engine.Input.InputFrame(new System.Numerics.Vector2(-1, -1), PrimaryDown: true));
        Assert.False(boot.Game.Scenes.HasLaterPhases);
    }
    public static TheoryData<string, bool> AskedPanels => new()
    {
        { "management", false }, { "management", true }, { "cards", false }, { "hours", true },
    };

    // An ask without a press (a lesson's step, a queued pop-up) for a panel the game builds after its first frame.
    [Theory]
    [MemberData(nameof(AskedPanels))]
    public void A_panel_asked_for_before_its_feature_is_built_opens(string panel, bool queued)
    {
        using var boot = new BootedGame();
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.Game) && !boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        Assert.True(boot.Game.Scenes.HasLaterPhases);
        var game = boot.GameScope;
        var panels = game.Resolve<IOpenPanelService>();

        IPanelView view = panel switch
        {
            "management" => Ask<ManagementPanelView>(),
            "cards" => Ask<CardsInventoryPanelView>(),
            _ => Ask<BusinessHoursOverviewPanelView>(),
        };
        boot.Pump.Step(30);

        Assert.True(view.Visible, $"the {panel} panel did not open");

        TView Ask<TView>() where TView : class, IPanelView
        {
            if (queued) panels.EnqueuePanel<TView>();
            else panels.OpenPanel<TView>();
            return game.Resolve<TView>();
        }
    }
}
