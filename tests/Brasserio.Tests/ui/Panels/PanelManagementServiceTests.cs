/*
 * Pins down how the panel stack behaves through its three open strategies, animated and instant
 * closes, and late callbacks. Each test gets a fresh service from the field initialiser, and the
 * strategies built in the tests all act on that one service. Fake views record the calls they
 * receive, and a shared event list records what the service announces, so the tests can compare
 * both the final stack and the order of steps. An animated fake stays on the stack until the test
 * ends its animation by hand.
 */
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Tests.Ui.Panels;

public class PanelManagementServiceTests
{
    private readonly PanelManagementService _panels = new();
    /// <summary>
    /// The three notification streams are merged into one list so that their order relative to each
    /// other can be asserted.
    /// </summary>
    private readonly List<string> _events = new();

    public PanelManagementServiceTests()
    {
        _panels.OnPanelOpened.Subscribe(t => _events.Add("opened " + t.Name));
        _panels.OnPanelClosed.Subscribe(t => _events.Add("closed " + t.Name));
        _panels.IsAnyPanelOpen.Subscribe(open => _events.Add("any " + open));
        // A reactive property emits its current value on subscription, so this drops the initial
        // "any False" before a test starts.
        _events.Clear();
    }

    /// <summary>
    /// The stack is enumerated from the top down: opening a and then b gives { b, a }.
    /// </summary>
    private IPanelView[] Stack => _panels.OpenPanelViews.ToArray();

    [Fact]
    public void The_default_strategy_replaces_the_top_most_panel_without_animation()
    {
        var strategy = new PanelCloseTopMostPanelStrategy(_panels);
        var a = new ViewA { Animated = true };
        var b = new ViewB();
        strategy.Open(a);

        strategy.Open(b);

        Assert.Equal(new IPanelView[] { b }, Stack);
        Assert.False(a.Visible);
        Assert.Equal(new[] { "open", "close instantly" }, a.Calls);
        // The open flag changes before the matching opened or closed event, and the old panel is
        // fully closed before the new one opens. That is why the flag drops to False for a moment
        // during a replacement.
        Assert.Equal(new[] { "any True", "opened ViewA", "any False", "closed ViewA", "any True", "opened ViewB" }, _events);
    }

    [Fact]
    public void The_on_top_strategy_stacks_and_the_back_button_closes_only_the_top_once_its_animation_ends()
    {
        var strategy = new PanelOpenOnTopStrategy(_panels);
        var a = new ViewA();
        var b = new ViewB { Animated = true };
        strategy.Open(a);
        strategy.Open(b);
        Assert.Equal(new IPanelView[] { b, a }, Stack);

        _panels.CloseTopMostPanel();
        Assert.Equal(new IPanelView[] { b, a }, Stack);
        // The top panel is still animating out here, so a second request must neither close the
        // panel below nor announce the same close twice.
        _panels.CloseTopMostPanel();
        b.FinishClosing();

        Assert.Equal(new IPanelView[] { a }, Stack);
        Assert.True(a.Visible);
        Assert.Single(_events, "closed ViewB");
    }

    [Fact]
    public void The_close_all_strategy_leaves_only_its_panel_and_reopens_it_when_it_was_already_open()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var closeAll = new PanelOpenAndCloseAllOthersStrategy(_panels);
        var a = new ViewA();
        var b = new ViewB();
        var c = new ViewC();
        onTop.Open(a);
        onTop.Open(b);

        closeAll.Open(c);
        Assert.Equal(new IPanelView[] { c }, Stack);
        Assert.False(a.Visible || b.Visible);

        c.Calls.Clear();
        closeAll.Open(c);
        Assert.Equal(new IPanelView[] { c }, Stack);
        // Reopening the same view is a full instant close followed by an open, not a skipped call.
        Assert.Equal(new[] { "close instantly", "open" }, c.Calls);
    }

    [Fact]
    public void Closing_a_lower_panel_instantly_closes_every_panel_above_it_from_the_top()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var views = new FakePanelView[] { new ViewA(), new ViewB(), new ViewC() };
        foreach (var view in views) onTop.Open(view);
        _events.Clear();

        _panels.ClosePanel(views[0], instantly: true);

        Assert.Empty(Stack);
        // "any False" comes only with the last panel, because the flag stays True while ViewC and
        // ViewB are being removed.
        Assert.Equal(new[] { "closed ViewC", "closed ViewB", "any False", "closed ViewA" }, _events);
    }

    [Fact]
    public void Closing_a_lower_panel_with_animation_drops_the_panels_above_at_once_and_animates_it_out()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var a = new ViewA { Animated = true };
        var b = new ViewB { Animated = true };
        onTop.Open(a);
        onTop.Open(b);

        _panels.ClosePanel(a);

        // Only the requested panel plays its animation. The one above is also animated, yet it
        // goes at once, and the requested panel keeps its place on the stack until FinishClosing.
        Assert.Equal(new IPanelView[] { a }, Stack);
        Assert.True(a.IsClosing);
        Assert.False(b.Visible);
        a.FinishClosing();
        Assert.Empty(Stack);
    }

    [Fact]
    public void A_panel_stacked_over_one_that_is_animating_out_stays_when_that_animation_ends()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var a = new ViewA { Animated = true };
        var reward = new ViewB();
        onTop.Open(a);
        // The closing panel is still on the stack when the reward is opened, so it ends up
        // underneath. The end of its animation must remove that view alone, not whatever is above
        // it or on top.
        _panels.CloseTopMostPanel();

        onTop.Open(reward);
        a.FinishClosing();

        Assert.Equal(new IPanelView[] { reward }, Stack);
        Assert.True(reward.Visible);
        Assert.True(_panels.IsAnyPanelOpen.CurrentValue);
        Assert.Contains("closed ViewA", _events);
        Assert.DoesNotContain("closed ViewB", _events);
    }

    [Fact]
    public void A_late_close_callback_of_a_view_already_taken_off_the_stack_changes_nothing()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var a = new LateCallbackView();
        onTop.Open(a);
        _panels.CloseTopMostPanel();
        // The instant close takes the view off the stack while the callback of its animated close
        // is still held, which sets up the late call below.
        _panels.CloseAllPanels();
        var b = new ViewB();
        onTop.Open(b);
        _events.Clear();

        a.RunStoredCallBack();

        Assert.Equal(new IPanelView[] { b }, Stack);
        Assert.Empty(_events);
    }

    /// <summary>Keeps the callback of its animated close and runs it whenever told, even after an instant close.</summary>
    private sealed class LateCallbackView : FakePanelView, IPanelView
    {
        private Action? _stored;

        /// <summary>
        /// Calls made through IPanelView arrive here because the class lists the interface again.
        /// An animated close only stores the callback and leaves the view as it is; an instant one
        /// uses the inherited close and keeps the stored callback.
        /// </summary>
        void IPanelView.Close(bool instantly, Action? closeCallBack)
        {
            if (!instantly) _stored = closeCallBack;
            else Close(true);
        }

        public void RunStoredCallBack() => _stored?.Invoke();
    }

    [Fact]
    public void Closing_a_view_that_is_hidden_destroyed_or_not_on_the_stack_changes_nothing()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var a = new ViewA();
        var b = new ViewB();
        onTop.Open(a);
        onTop.Open(b);
        var stranger = new ViewC();
        stranger.Open(); // visible, yet never opened through the stack
        var destroyed = new ViewD { IsDestroyed = true };
        _events.Clear();

        // Three separate cases: a visible view the stack has never seen, a destroyed one, and one
        // that was never opened.
        _panels.ClosePanel(stranger, instantly: true);
        _panels.ClosePanel(destroyed, instantly: true);
        _panels.ClosePanel(new ViewE(), instantly: true);

        Assert.Equal(new IPanelView[] { b, a }, Stack);
        Assert.Empty(_events);
    }

    [Fact]
    public void Opening_a_view_already_on_the_stack_does_nothing()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        var a = new ViewA();
        onTop.Open(a);
        _events.Clear();

        onTop.Open(a);
        // The replacing strategy must notice that the view is already on the stack before it
        // closes the top, or it would close the very panel it was asked to open.
        new PanelCloseTopMostPanelStrategy(_panels).Open(a);

        Assert.Single(Stack);
        Assert.Empty(_events);
        Assert.Equal(new[] { "open" }, a.Calls);
    }

    [Fact]
    public void Is_panel_open_matches_derived_view_types_anywhere_on_the_stack()
    {
        var onTop = new PanelOpenOnTopStrategy(_panels);
        Assert.False(_panels.IsPanelOpen(typeof(FullscreenFake)));
        onTop.Open(new ShopFake());
        onTop.Open(new PopupFake());

        // Neither view was created as a FullscreenFake itself, so the match has to come through
        // inheritance. With several types given, one match is enough.
        Assert.True(_panels.IsPanelOpen(typeof(FullscreenFake)));
        Assert.True(_panels.IsPanelOpen(typeof(ViewA), typeof(PopupFake)));
        Assert.False(_panels.IsPanelOpen(typeof(ViewA), typeof(ViewB)));
    }

    [Fact]
    public void Closing_the_top_most_panel_of_an_empty_stack_is_refused_with_a_clear_error()
    {
        // Callers must check IsAnyPanelOpen first; the message has to name that property.
        var error = Assert.Throws<InvalidOperationException>(() => _panels.CloseTopMostPanel());
        Assert.Contains("IsAnyPanelOpen", error.Message);
    }
}
