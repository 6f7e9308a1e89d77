/*
 * Exercises focus moves and wheel zoom in a fully booted game. Expected durations and limits are
 * read from the bounds provider and turned into frames at 60 a second, so the tests follow the
 * configuration.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameCamera;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.GameCamera;

public sealed class GameCameraInTheGameTests
{
    [Fact]
    public void A_focus_moves_the_camera_there_and_hands_input_back_only_after_the_end_delay()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var camera = game.Resolve<IGameCameraModifier>();
        var movement = game.Resolve<IGameCameraMovementModifier>();
        var bounds = game.Resolve<IGameCameraBoundsProvider>();
        var finished = 0;
        camera.OnFinishedMoving.Subscribe(_ => finished++);
        // Keeps the current Y, so the move is purely sideways.
        var target = new Vector3(40, movement.Position.Y, 0);

        // Zoomed in, so the camera has room to move sideways inside its bounds.
        camera.FocusOn(target, false, CameraZoomLevel.Focus);
        boot.Pump.Step(2);
        Assert.True(camera.IsMoving.CurrentValue);
        // The cast cuts off a partial frame; the two extra frames make up for it and let the move
        // finish.
        boot.Pump.Step((int)(bounds.MoveDurationInSeconds * 60) + 2);
        Assert.Equal(target.X, movement.Position.X, 2);
        // The target is reached, yet the camera still counts as moving until the end delay has
        // passed too.
        Assert.True(camera.IsMoving.CurrentValue);
        boot.Pump.Step((int)(bounds.MoveEndDelayInSeconds * 60) + 2);

        Assert.False(camera.IsMoving.CurrentValue);
        // Finishing is announced once for the whole move, not again after the delay.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void The_wheel_over_the_world_zooms_the_restaurant_within_its_limits()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var movement = game.Resolve<IGameCameraMovementModifier>();
        var bounds = game.Resolve<IGameCameraBoundsProvider>();
        var before = movement.Zoom;

        for (var n = 0; n < 40; n++)
        {
            // The wheel is fed anew before every step, with the pointer at a spot over the world.
            boot.Game.FeedInput(new InputFrame(new Vector2(640, 300), false, Wheel: 1));
            boot.Pump.Step();
        }

        // Shows that zooming took place; the equality alone would also hold if the camera had
        // started at its minimum. Forty notches are enough to reach the limit, where further ones
        // have no effect.
        Assert.True(movement.Zoom < before);
        Assert.Equal(bounds.MinZoom, movement.Zoom);
    }
}
