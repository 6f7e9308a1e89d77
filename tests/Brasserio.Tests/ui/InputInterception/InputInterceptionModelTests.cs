/*
 * Checks how a tap on the full-screen catcher, or on a blocker's own close button, ends an
 * interception. Opening activates the catcher and remembers the blocker; the first tap or close
 * click deactivates the catcher and calls OnInterceptorClosed, which CountingBlocker counts.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.InputInterception;

namespace Brasserio.Tests.Ui.InputInterception;

public sealed class InputInterceptionModelTests
{
    private readonly UiBlocker _catcher = new();
    private readonly InputInterceptionModel _interception;

    public InputInterceptionModelTests() => _interception = new InputInterceptionModel(_catcher);

    private void TapCatcher() => ((IPointerHandler)_catcher).OnPointerClick(new PointerEvent(default, default, default));

    [Fact]
    public void One_tap_on_the_catcher_hides_it_and_closes_the_blocker_once()
    {
        var blocker = new CountingBlocker();
        _interception.Open(blocker);
        Assert.True(_catcher.Active);

        TapCatcher();
        // The second tap comes when nothing is open any more and must leave the count at 1.
        TapCatcher();

        Assert.False(_catcher.Active);
        Assert.Equal(1, blocker.Closed);
    }

    [Fact]
    public void The_blocker_s_own_close_button_closes_it_too()
    {
        var close = new ReactiveButton("Close");
        var blocker = new CountingBlocker(close);
        _interception.Open(blocker);

        ((IPointerHandler)close).OnPointerClick(new PointerEvent(default, default, default));

        Assert.False(_catcher.Active);
        Assert.Equal(1, blocker.Closed);
    }

    [Fact]
    public void Opening_for_a_second_blocker_replaces_the_first_without_closing_it()
    {
        var first = new CountingBlocker();
        var second = new CountingBlocker();
        _interception.Open(first);
        _interception.Open(second);

        // The tap belongs to the blocker opened last, which gives the counts (0, 1): the replaced
        // one is not told that it was closed.
        TapCatcher();

        Assert.Equal((0, 1), (first.Closed, second.Closed));
    }

    private sealed class CountingBlocker(IButton? closeButton = null) : IInputBlocker
    {
        public int Closed { get; private set; }
        /// <summary>
        /// Null when a test closes through the catcher alone, so Open has to accept a blocker
        /// without a button.
        /// </summary>
        public IButton? CloseButton => closeButton;
        public void OnInterceptorClosed() => Closed++;
    }
}
