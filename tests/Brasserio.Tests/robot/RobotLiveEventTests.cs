using Brasserio.Engine.Scenes;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Backend;
using Brasserio.Services.Robot;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Events.EventRestaurants;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>
/// A live event from the real server played by the robot through the screen: seen announced on the HUD, entered when it
/// starts, played, and its end shown and claimed once the clock has passed it.
/// </summary>
[StartsEarly]
public sealed class RobotLiveEventTests : IClassFixture<TestServer>, IDisposable
{
    // Event 200000 of the shipped schedule is announced on Sunday 4 January and runs the week after.
    private static readonly DateTimeOffset SundayNoon = new(2026, 1, 4, 12, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset MondayStart = new(2026, 1, 5, 0, 1, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset AfterTheEnd = new(2026, 1, 11, 0, 0, 1, TimeSpan.Zero);

    private readonly TestServer _server;
    private readonly EventRestaurantGame _game = new();

    public RobotLiveEventTests(TestServer server)
    {
        _server = server;
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(SundayNoon);
    }

    public void Dispose() => _game.Dispose();

    private IEventRestaurantMetaProvider Meta => _game.Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider;

    [Fact]
    public async Task The_robot_sees_an_event_announced_enters_it_plays_and_claims_its_end()
    {
        // A player who has answered the rating prompt, as the event restaurants ask.
        _game.StartWith(data => data.RateUsSavegame.HasSeenRateUsPanel = true,
            new GameBootOptions { BackendServer = new RemoteBackendServer(_server.BaseAddress), SaveClock = TimeProvider.System }, SundayNoon);
        await GameAgainstServer.RunUntil(_game.Boot, () => Meta.Id == 200000, "the server's event");
        var robot = new RobotGame(_game.Boot);

        Assert.True(await robot.RestAsync(5, s => WidgetText(s) is { } text && text.StartsWith("Starts", StringComparison.Ordinal)),
            "no announcement on the HUD\n" + robot.Look().Describe());

        Leap(robot, MondayStart);
        await ClosePanels(robot);
        Assert.True(await robot.RestAsync(5, s => Widget(s) is not null), "the event's widget cannot be pressed\n" + robot.Look().Describe());
        robot.Robot.Tap(Widget(robot.Look())!, "the event's widget");
        await Press(robot, "GoButton");
        Assert.True(await robot.RestAsync(20, _ => InEvent), "not in the event\n" + robot.Look().Describe());

        robot.Play(2 * 60);
        robot.AssertNoFaults();
        // What the play left open (a reward's feedback) goes first: the end pop-up waits behind it in the queue.
        await ClosePanels(robot);

        Leap(robot, AfterTheEnd);
        Assert.True(await robot.RestAsync(20, s => s.Pressables.Any(p => IsEndClose(p))), "no end pop-up\n" + robot.Look().Describe());
        await robot.RestAsync(4);
        await Press(robot, "CloseButton");
        Assert.True(await robot.RestAsync(20, _ => !InEvent), "still in the event\n" + robot.Look().Describe());

        robot.Play(30);
        robot.AssertNoFaults();
    }

    private bool InEvent => _game.Boot.Game.Scenes.IsLoaded(SceneIndex.Game)
        && _game.Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue == RestaurantId.Event;

    private static bool IsEndClose(RobotPressable p) => p.Name == "CloseButton" && RobotScreen.Path(p.Node).Contains("EventEndPopup", StringComparison.Ordinal);

    private static RobotPressable? Widget(RobotScreen screen) =>
        screen.Pressables.FirstOrDefault(p => p.Name == "OpenButton" && RobotScreen.Path(p.Node).Contains("EventHudWidget", StringComparison.Ordinal));

    private static string? WidgetText(RobotScreen screen) =>
        screen.Texts.Where(t => RobotScreen.Path(t.Node).Contains("EventHudWidget", StringComparison.Ordinal)).Select(t => t.Text).LastOrDefault();

    // As a machine that slept until then.
    private void Leap(RobotGame robot, DateTimeOffset to)
    {
        _game.Boot.Clock.Leap(to - _game.Boot.Clock.GetUtcNow());
        robot.Rest(1.1);
    }

    // What opened itself meanwhile (the season's start, daily rewards) is put away with the back key.
    private async Task ClosePanels(RobotGame robot)
    {
        for (var i = 0; i < 10 && _game.Panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            robot.Robot.Back("what opened itself");
            await robot.RestAsync(0.5);
        }
        Assert.False(_game.Panels.IsAnyPanelOpen.CurrentValue, "a panel stays open\n" + robot.Look().Describe());
    }

    private static async Task Press(RobotGame robot, string name)
    {
        Assert.True(await robot.RestAsync(10, s => s.Pressables.Any(p => p.Name == name)), $"no {name}\n" + robot.Look().Describe());
        robot.Robot.Tap(robot.Look().Pressables.First(p => p.Name == name), "scenario");
        await robot.RestAsync(1);
    }
}
