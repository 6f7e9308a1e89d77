using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.Shop;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Restaurants.WorldView;

/// <summary>
/// The rooms' buttons in a game as a player pans and zooms it: wherever the camera can go, a button that shows is
/// whole in the free part of the screen, so a press on it opens its room and never a HUD control it would lie under.
/// </summary>
public sealed class RoomButtonsUnderTheHudTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private UiRoot Root => _boot.Game.Ui.Root;

    [Fact]
    public void With_the_diner_dragged_to_its_right_edge_a_press_on_the_car_park_s_button_opens_the_car_park_and_not_the_shop()
    {
        Root.Resize(1280, 800);
        UnlockEveryRoom(Game);
        var opened = new List<string>();
        var panels = Game.Resolve<IOpenPanelService>();
        panels.ObservePanelOpen<AreaManagementPanelView>().Subscribe(_ => opened.Add("area"));
        panels.ObservePanelOpen<ShopPanelView>().Subscribe(_ => opened.Add("shop"));
        _boot.Pump.Step(2);

        // Held on the street and pulled right until the camera stops at the edge.
        var camera = Game.Resolve<GameCameraView>();
        var street = new Vector2(640f, 560f);
        Assert.IsType<WorldPointerCatcher>(Root.HitTest(street));
        Feed(new InputFrame(street, true));
        var last = float.NaN;
        for (var frame = 0; frame < 600 && camera.Position.X != last; frame++)
        {
            last = camera.Position.X;
            Feed(new InputFrame(street + new Vector2(400f, 0f), true));
        }
        Feed(new InputFrame(street + new Vector2(400f, 0f), false));
        Assert.Equal(last, camera.Position.X);
        Assert.Empty(opened);

        var button = Game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Parking)!.OpenAreaManagementPanelView.OpenButton;
        Root.Layout();
        Assert.True(Game.Resolve<ShopHudButtonView>().Button.ActiveInHierarchy);
        HudTests.Tap(_boot, button);
        _boot.Pump.Step(2);

        Assert.True(opened is ["area"], $"a press on the car park's button at {button.ScreenRect} opened [{string.Join(", ", opened)}]");
        Assert.Equal(AreaType.Parking, Game.Resolve<IAreaManagementPanelProvider>().AreaType.CurrentValue);
    }

    private void Feed(InputFrame frame)
    {
        _boot.Game.FeedInput(frame);
        _boot.Pump.Step();
    }

    private static void UnlockEveryRoom(Scope game)
    {
        foreach (var room in game.Resolve<IRoomCollectionProvider>().RoomProviders.Values) ((IUnlockableFeatureModifier)room).SetIsUnlocked(true);
    }
}
