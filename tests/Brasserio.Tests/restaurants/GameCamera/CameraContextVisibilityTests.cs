/*
 * Checks in a booted game that nodes are shown or hidden according to the camera's context. One
 * test attaches its own nodes to visibility views, the other watches the node above the
 * restaurant's kitchen location, and both switch through ICameraContextModifier.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.GameCamera;

public sealed class CameraContextVisibilityTests
{
    [Theory]
    [InlineData(CameraContext.Game, true, false)]
    [InlineData(CameraContext.Map, false, true)]
    public void Objects_show_only_while_the_camera_looks_at_their_context(CameraContext context, bool gameObjectShown, bool mapObjectShown)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var inGame = new UiNode("InGame");
        var onMap = new UiNode("OnMap");
        // The view is discarded because constructing it with the injected controller is what ties
        // the node to its context.
        _ = new CameraContextVisibilityView(CameraContext.Game, inGame, game.Resolve<IInjectableViewController<CameraContextVisibilityView>>());
        _ = new CameraContextVisibilityView(CameraContext.Map, onMap, game.Resolve<IInjectableViewController<CameraContextVisibilityView>>());

        game.Resolve<ICameraContextModifier>().SetContext(context);
        // Two frames are allowed for the views made just above to take up the context.
        boot.Pump.Step(2);

        Assert.Equal((gameObjectShown, mapObjectShown), (inGame.Active, onMap.Active));
    }

    [Fact]
    public void The_world_map_hides_the_restaurants_buttons_and_the_restaurant_brings_them_back()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        boot.Pump.Step(2);
        var game = boot.GameScope;
        var areas = game.Resolve<Features.WorldView.WorldView>().GetAreaLocationParent(Features.Rooms.AreaType.Kitchen).Parent!;
        // Confirms the node starts visible, so that the hiding below is a real change.
        Assert.True(areas.Active);

        game.Resolve<ICameraContextModifier>().SetContext(CameraContext.Map);
        // No step is pumped after the switch: the node must change within SetContext itself.
        Assert.False(areas.Active);
        game.Resolve<ICameraContextModifier>().SetContext(CameraContext.Game);
        Assert.True(areas.Active);
    }
}
