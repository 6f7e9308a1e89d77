/*
 * Checks the bob of an InWorldBubbleView by stepping a TweenEngine by hand and reading the bubble
 * node's Y. Time moves through Tick alone, so the expected heights follow from the configured
 * durations. xUnit makes a new class instance for each test, so engine and node start fresh, with
 * Y at zero.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Restaurants.WorldView;

public sealed class InWorldBubbleViewTests
{
    private readonly TweenEngine _tweens = new();
    private readonly UiNode _bubble = new("Bubble") { AnchoredPosition = Vector2.Zero };

    [Fact]
    public void A_bubble_shown_hidden_and_shown_again_restarts_its_bob_from_the_beginning()
    {
        var view = new InWorldBubbleView(_bubble, _tweens, new InWorldBubbleConfig(MoveUpValueY: 10f, MoveUpDurationFast: 0.2f, MoveUpDurationSlow: 0.4f, MoveEase: Ease.Linear),
            new Disposer(null, DisposerType.Game));

        view.ShowBubble = true;
        _tweens.Tick(0.1);
        Assert.Equal(-5f, _bubble.AnchoredPosition.Y, 2);
        _tweens.Tick(0.1);
        Assert.Equal(-10f, _bubble.AnchoredPosition.Y, 2);

        view.ShowBubble = false;
        Assert.False(_bubble.Active);
        // Hidden time must not move the bubble: 0.3 passes here and Y stays at the -10 it had when
        // it was hidden.
        _tweens.Tick(0.3);
        Assert.Equal(-10f, _bubble.AnchoredPosition.Y, 2);

        view.ShowBubble = true;
        Assert.True(_bubble.Active);
        _tweens.Tick(0.1);
        Assert.Equal(-5f, _bubble.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void The_bob_loops_two_quick_hops_then_two_slow_ones()
    {
        var view = new InWorldBubbleView(_bubble, _tweens, new InWorldBubbleConfig(MoveUpValueY: 10f, MoveUpDurationFast: 0.2f, MoveUpDurationSlow: 0.4f, MoveEase: Ease.Linear),
            new Disposer(null, DisposerType.Game));

        view.ShowBubble = true;
        // One loop lasts 1.2: up in 0.2, down in 0.2, up in 0.4, down in 0.4. So Y is 0 at 0.4,
        // -10 at 0.8, and -5 at 1.3, which is 0.1 into the next loop.
        _tweens.Tick(0.4);
        Assert.Equal(0f, _bubble.AnchoredPosition.Y, 2);
        _tweens.Tick(0.4);
        Assert.Equal(-10f, _bubble.AnchoredPosition.Y, 2);
        _tweens.Tick(0.4 + 0.1);
        Assert.Equal(-5f, _bubble.AnchoredPosition.Y, 2);
    }
}
