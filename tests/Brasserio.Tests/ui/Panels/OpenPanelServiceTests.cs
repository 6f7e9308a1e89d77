/*
 * Runs the real panel stack and open-panel service over fake views, with frames stepped by hand.
 * Controlled connects a view type to the service, which can then open it by type; views opened
 * through _onTop merely occupy the stack. The tests enqueue and close panels, step the pump by
 * multiples of the queue delay, and read visibility, queue order and the log.
 */
using Brasserio.Tests.Support;
using Brasserio.Engine;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Core.Logging;

namespace Brasserio.Tests.Ui.Panels;

public sealed class OpenPanelServiceTests : IDisposable
{
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly Disposer _scope = new(null, DisposerType.Savegame);
    private readonly RecordingEngineLog _engineLog = new();
    private readonly PanelManagementService _panels = new();
    private readonly OpenPanelService _service;
    private readonly PanelOpenOnTopStrategy _onTop;

    public OpenPanelServiceTests()
    {
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        _service = new OpenPanelService(_panels, _scope, _game.Dispatcher, _game.Dispatcher, _engineLog);
        _onTop = new PanelOpenOnTopStrategy(_panels);
    }

    public void Dispose()
    {
        _service.Dispose();
        _scope.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The controller answers the service's requests for T; without one, opening T ends in a logged
    /// error. The Lazy hands out this same instance, so the test can watch the view the controller
    /// opens.
    /// </summary>
    private T Controlled<T>() where T : FakePanelView, new()
    {
        var view = new T();
        _ = new TestPanelController<T>(new Lazy<T>(() => view), _onTop, _service, _scope);
        return view;
    }

    /// <summary>
    /// Names in queue order, the next panel to open first.
    /// </summary>
    private string[] QueuedNames => _service.Queue.Select(i => i.ViewType.Name).ToArray();

    [Fact]
    public void A_queued_panel_opens_at_once_when_none_is_open_and_otherwise_three_frames_after_the_last_one_left()
    {
        var a = Controlled<ViewA>();
        var b = Controlled<ViewB>();

        _service.EnqueuePanel<ViewA>();
        _service.EnqueuePanel<ViewB>();
        Assert.True(a.Visible);
        Assert.False(b.Visible);

        _pump.Step();
        _panels.CloseTopMostPanel(instantly: true);
        // Pins the exact frame: after one step fewer than the delay the queue is still waiting,
        // and the next step opens ViewB.
        _pump.Step(OpenPanelService.QueueDelayFrames - 1);
        Assert.False(b.Visible);
        _pump.Step();
        Assert.True(b.Visible);
        Assert.Empty(_service.Queue);
    }

    /// <summary>
    /// The interface is what marks this panel as one that a held queue lets through.
    /// </summary>
    private sealed class PlayView : FakePanelView, IPanelOfPlayInProgress;

    [Fact]
    public void A_held_queue_keeps_its_panels_in_their_places_lets_play_in_progress_pass_and_opens_them_in_order_once_released()
    {
        var a = Controlled<ViewA>();
        var b = Controlled<ViewB>();
        var play = Controlled<PlayView>();
        _service.SetIsHeld(true);

        _service.EnqueuePanel<ViewA>();
        _service.EnqueuePanel<PlayView>();
        _service.EnqueuePanel<ViewB>();
        Assert.True(play.Visible);
        Assert.Equal(["ViewA", "ViewB"], QueuedNames);
        // Closes PlayView. The stack is then empty and the delay passes, so the hold alone keeps
        // ViewA waiting.
        _panels.CloseTopMostPanel(instantly: true);
        _pump.Step(OpenPanelService.QueueDelayFrames + 1);
        Assert.False(a.Visible);

        _service.SetIsHeld(false);

        // No frame has been stepped since the release: with an empty stack the first panel opens
        // within the call, and ViewB waits its turn.
        Assert.True(a.Visible);
        Assert.Equal(["ViewB"], QueuedNames);
        _panels.CloseTopMostPanel(instantly: true);
        _pump.Step(OpenPanelService.QueueDelayFrames + 1);
        Assert.True(b.Visible);
    }

    [Fact]
    public void Higher_priorities_go_first_and_equal_priorities_keep_their_arrival_order()
    {
        _onTop.Open(new ViewE()); // keeps the queue from draining
        _service.EnqueuePanel<ViewA>();
        _service.EnqueuePanel<ViewB>();

        // Goes ahead of the two panels already waiting at the default priority, although it came
        // last.
        _service.EnqueuePanel<ViewC>(QueuePriority.SteppedOffers);
        Assert.Equal(new[] { "ViewC", "ViewA", "ViewB" }, QueuedNames);
        _service.EnqueuePanel<ViewD>(QueuePriority.SteppedOffers);
        Assert.Equal(new[] { "ViewC", "ViewD", "ViewA", "ViewB" }, QueuedNames);
        _service.EnqueuePanel<ViewE>();
        Assert.Equal(new[] { "ViewC", "ViewD", "ViewA", "ViewB", "ViewE" }, QueuedNames);
        _service.EnqueuePanel<MissingView>(QueuePriority.Highest);
        _service.EnqueuePanel<PopupFake>(QueuePriority.Highest);
        _service.EnqueuePanel<ShopFake>(1);
        // Priority 1 puts ShopFake behind the SteppedOffers pair and ahead of ViewA, ViewB and
        // ViewE, which have the default. The two Highest entries stay in the order they came.
        Assert.Equal(new[] { "MissingView", "PopupFake", "ViewC", "ViewD", "ShopFake", "ViewA", "ViewB", "ViewE" }, QueuedNames);
    }

    [Fact]
    public void Enqueuing_keeps_duplicates_and_tells_whether_a_type_is_waiting()
    {
        // The open ViewE blocks the queue, so ViewA can wait there without a controller.
        _onTop.Open(new ViewE());
        Assert.False(_service.IsAlreadyEnqueued<ViewA>());
        _service.EnqueuePanel<ViewA>();
        _service.EnqueuePanel<ViewA>();

        Assert.True(_service.IsAlreadyEnqueued<ViewA>());
        Assert.Equal(new[] { "ViewA", "ViewA" }, QueuedNames);
        _service.ClearQueue();
        Assert.False(_service.IsAlreadyEnqueued<ViewA>());
    }

    [Fact]
    public void A_queued_panel_nobody_can_open_is_logged_and_dropped_so_the_next_one_opens()
    {
        var open = new ViewE();
        _onTop.Open(open);
        var b = Controlled<ViewB>();
        // The top priority puts the panel without a controller in front of ViewB, so the queue has
        // to get past it first.
        _service.EnqueuePanel<MissingView>(QueuePriority.Highest);
        _service.EnqueuePanel<ViewB>();

        _panels.ClosePanel(open, instantly: true);
        // One delay is enough for both: the failed entry is dropped and ViewB opens without a
        // second wait.
        _pump.Step(OpenPanelService.QueueDelayFrames);

        Assert.Equal(new[] { "Error: Couldn't find panel to open for MissingView" }, _engineLog.Lines);
        Assert.True(b.Visible);
        Assert.Empty(_service.Queue);
    }

    [Fact]
    public void Opening_a_panel_nobody_listens_for_logs_the_type_and_opens_nothing()
    {
        _service.OpenPanel<MissingView>();

        Assert.Equal(new[] { "Error: Couldn't find panel to open for MissingView" }, _engineLog.Lines);
        Assert.False(_panels.IsAnyPanelOpen.CurrentValue);
    }

    /// <summary>
    /// ViewB lies over ViewA, so two closes empty the stack and each brings its own attempt. The
    /// first opens ViewC; the second finds it open and must leave ViewD in the queue.
    /// </summary>
    [Fact]
    public void Two_closes_in_a_row_each_try_once_and_open_only_into_an_empty_stack()
    {
        var a = Controlled<ViewA>();
        var b = Controlled<ViewB>();
        var c = Controlled<ViewC>();
        var d = Controlled<ViewD>();
        _service.OpenPanel<ViewA>();
        _service.OpenPanel<ViewB>();
        _service.EnqueuePanel<ViewC>();
        _service.EnqueuePanel<ViewD>();

        _panels.CloseTopMostPanel(instantly: true);
        _panels.CloseTopMostPanel(instantly: true);
        _pump.Step(OpenPanelService.QueueDelayFrames);

        Assert.True(c.Visible);
        Assert.False(d.Visible);
        Assert.False(a.Visible || b.Visible);

        _panels.CloseTopMostPanel(instantly: true);
        _pump.Step(OpenPanelService.QueueDelayFrames);
        Assert.True(d.Visible);
    }

    [Fact]
    public void An_animated_close_schedules_the_next_attempt_from_the_frame_its_animation_ends()
    {
        // Wired by hand because Controlled creates views that close without animation.
        var a = new ViewA { Animated = true };
        _ = new TestPanelController<ViewA>(new Lazy<ViewA>(() => a), _onTop, _service, _scope);
        var b = Controlled<ViewB>();
        _service.EnqueuePanel<ViewA>();
        _service.EnqueuePanel<ViewB>();

        _panels.CloseTopMostPanel();
        // The view is still closing, so these ten frames do not count towards the delay, which
        // starts at FinishClosing.
        _pump.Step(10);
        Assert.False(b.Visible);
        a.FinishClosing();
        _pump.Step(OpenPanelService.QueueDelayFrames);

        Assert.True(b.Visible);
    }

    [Fact]
    public void The_queue_is_emptied_when_its_scope_ends()
    {
        _onTop.Open(new ViewE());
        _service.EnqueuePanel<ViewA>();

        // Dispose runs after the test and disposes the scope again, so Disposer has to accept a
        // second call.
        _scope.Dispose();

        Assert.Empty(_service.Queue);
    }
}
