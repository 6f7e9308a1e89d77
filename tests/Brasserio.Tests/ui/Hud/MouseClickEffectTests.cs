/*
 * Checks the ring that MouseClickEffect grows under a press, using a bare GameUi with no game
 * booted. Press feeds the router and then updates by zero seconds, so each test starts from a ring
 * of zero size and moves time on itself in fractions of GrowSeconds.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Services.Ui;

namespace Brasserio.Tests.Ui.Hud;

public class MouseClickEffectTests
{
    private readonly GameUi _ui = new();

    private MouseClickEffect Effect()
    {
        var effect = new MouseClickEffect(_ui.Root, _ui.Router, _ui.Tweens);
        _ui.Update(0);
        return effect;
    }

    private void Press(Vector2 at)
    {
        // Press and release come in the same frame, so the ring has to start from the press alone
        // and keep growing after the pointer is up.
        _ui.Router.Feed(new InputFrame(at, true));
        _ui.Router.Feed(new InputFrame(at, false));
        _ui.Update(0);
    }

    [Theory]
    [InlineData(1280f, 720f)]
    // A window twice the layout's size: the ring still lands under the pointer.
    [InlineData(640f, 360f)]
    public void A_press_grows_a_ring_under_the_pointer_that_vanishes_when_grown(float referenceWidth, float referenceHeight)
    {
        _ui.Root.ReferenceResolution = new(referenceWidth, referenceHeight);
        using var effect = Effect();
        Assert.False(effect.Visible);

        Press(new(400f, 300f));

        Assert.True(effect.Visible);
        Assert.Equal(Vector2.Zero, effect.Image.Scale);
        _ui.Update(MouseClickEffect.GrowSeconds / 2);
        Assert.InRange(effect.Image.Scale.X, 0.01f, 0.99f);
        var centre = effect.Image.ScreenRect.Center;
        Assert.Equal(400f, centre.X, 0.5f);
        Assert.Equal(300f, centre.Y, 0.5f);

        // Half plus a full GrowSeconds is one and a half times the growth, safely past its end.
        _ui.Update(MouseClickEffect.GrowSeconds);
        Assert.False(effect.Visible);
    }

    [Fact]
    public void A_second_press_while_growing_starts_again_at_the_new_point()
    {
        using var effect = Effect();
        Press(new(100f, 100f));
        // The first ring is three quarters grown here. Half a GrowSeconds after the second press
        // it would have ended, at 1.25, while the second is only at 0.5 and has to be visible.
        _ui.Update(MouseClickEffect.GrowSeconds * 0.75f);

        Press(new(900f, 500f));

        Assert.Equal(Vector2.Zero, effect.Image.Scale);
        // The first ring's end no longer hides the second.
        _ui.Update(MouseClickEffect.GrowSeconds * 0.5f);
        Assert.True(effect.Visible);
        Assert.Equal(900f, effect.Image.ScreenRect.Center.X, 0.5f);
        _ui.Update(MouseClickEffect.GrowSeconds);
        Assert.False(effect.Visible);
        // Neither the replaced tween nor the finished one may stay in the engine.
        Assert.Empty(_ui.Tweens.Tweens);
    }

    [Fact]
    public void After_disposal_a_press_shows_nothing()
    {
        var effect = Effect();
        effect.Dispose();

        Press(new(100f, 100f));

        Assert.False(effect.Visible);
    }
}
