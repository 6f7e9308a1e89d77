using Brasserio.Engine.Input;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>
/// The start tutorial's arrow on a room: a player taps the room's button where the arrow points, at its top, and the
/// room's panel opens. The hole stood on the room's middle, below the button, and took only the button's lower half.
/// </summary>
[StartsEarly(4)]
public sealed class RoomArrowTapsInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // The start tutorial's steps that point at the kitchen and at the power room.
    public static TheoryData<int, AreaType> RoomArrows => new() { { 13, AreaType.Kitchen }, { 41, AreaType.Power } };

    [Theory]
    [MemberData(nameof(RoomArrows))]
    public void A_tap_on_the_top_of_the_room_button_the_arrow_points_at_opens_the_rooms_panel(int step, AreaType area)
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder);
        new ScriptedTutorialPlayer(boot).PlayToStep(TutorialId.StartGameTutorial, step);
        var game = boot.GameScope;
        var arrows = game.Resolve<TutorialArrowView>();
        var camera = game.Resolve<IGameCameraModifier>();
        boot.RunUntil(() => arrows.SpriteArrowView.IsActive && arrows.IsArrowInputBlockerActive && !camera.IsMoving.CurrentValue);
        boot.Pump.Step(10);
        game.Resolve<GameUi>().Root.Layout();

        var button = game.Resolve<IWorldView>().GetUpgradeableRoomView(area)!.OpenAreaManagementPanelView.OpenButton.ScreenRect;
        var at = new System.Numerics.Vector2(button.Center.X, button.Y + button.Height / 4);
        boot.Game.FeedInput(new InputFrame(at, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step(30);

        var panel = game.Resolve<IAreaManagementPanelProvider>();
        Assert.True(panel.IsOpen.CurrentValue, $"the tap at {at} on the button {button} opened nothing; the hole is {arrows.SpriteArrowView.InputMask.ScreenRect}");
        Assert.Equal(area, panel.AreaType.CurrentValue);
    }
}
