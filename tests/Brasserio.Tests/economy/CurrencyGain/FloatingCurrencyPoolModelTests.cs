/*
 * Follows pooled floating amounts through their life: a gain takes a free item or adds one, the
 * tween plays, and the finished item becomes free again. Time passes only when a test calls the
 * fixture's Run, so each check sits at a known moment of the 2.01-second animation: 0.01 s, then
 * 0.5 s rising, 1 s waiting and 0.5 s fading. Items are judged by IsActive and by the views on the
 * feedback canvas.
 */
using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.CurrencyGain;

public sealed class FloatingCurrencyPoolModelTests
{
    private static readonly Vector3 First = new(100, 200, 0);
    private static readonly Vector3 Second = new(300, 200, 0);

    [Fact]
    public void Two_gains_in_one_frame_take_two_items_and_a_later_one_reuses_the_first_that_finished()
    {
        using var fixture = new FeedbackFixture();

        fixture.Gains.GainCashAmount(10, First);
        fixture.Gains.GainCashAmount(10, Second);
        Assert.Equal(2, fixture.Pool.Pool.Count);
        Assert.All(fixture.Pool.Pool, item => Assert.True(item.FloatingCurrencyItemModel.IsActive));
        Assert.Equal([First, Second], fixture.Views.Select(v => v.Container.WorldPosition));

        // The extra 0.05 s is three frames of margin, so the end of the animation is surely passed
        // despite rounding in the frame steps.
        fixture.Run(FeedbackFixture.TotalSeconds + 0.05f);
        Assert.All(fixture.Pool.Pool, item => Assert.False(item.FloatingCurrencyItemModel.IsActive));

        fixture.Gains.GainCashAmount(7, Second);
        // Still two items: the gain took the first free one in pool order instead of adding a
        // third.
        Assert.Equal(2, fixture.Pool.Pool.Count);
        Assert.True(fixture.Pool.Pool[0].FloatingCurrencyItemModel.IsActive);
        Assert.False(fixture.Pool.Pool[1].FloatingCurrencyItemModel.IsActive);
        Assert.Equal(Second, fixture.View(0).Container.WorldPosition);
        Assert.EndsWith("7", fixture.View(0).CashGainText);
    }

    [Fact]
    public void An_item_stays_taken_until_its_whole_animation_has_played()
    {
        using var fixture = new FeedbackFixture();
        fixture.Gains.GainCashAmount(10, First);

        // At 1.91 of 2.01 seconds the text is still fading, so the item counts as taken and the
        // second gain has to add another.
        fixture.Run(FeedbackFixture.TotalSeconds - 0.1f);
        fixture.Gains.GainCashAmount(10, Second);
        Assert.Equal(2, fixture.Pool.Pool.Count);

        // Brings the first item to 2.06 s, past its end, while the second is only 0.15 s into its
        // own animation.
        fixture.Run(0.15f);
        Assert.False(fixture.Pool.Pool[0].FloatingCurrencyItemModel.IsActive);
        Assert.True(fixture.Pool.Pool[1].FloatingCurrencyItemModel.IsActive);
    }

    [Fact]
    public void The_text_pops_in_rises_waits_and_fades_out()
    {
        using var fixture = new FeedbackFixture();
        fixture.Gains.GainCashAmount(10, First);
        var text = fixture.View(0).CashGainTextObject;
        var start = text.AnchoredPosition.Y;

        Assert.Equal(0, text.Colour.A);

        // Halfway up the linear rise, alpha should be near 127 and the height near 30 of 60; the
        // ranges allow for frame steps.
        fixture.Run(0.01f + FeedbackFixture.RiseSeconds / 2);
        Assert.InRange(text.Colour.A, 100, 160);
        // Y shrinks as the text rises, hence start minus current.
        Assert.InRange(start - text.AnchoredPosition.Y, FeedbackFixture.Rise * 0.4f, FeedbackFixture.Rise * 0.6f);

        // Now 1.01 s in, the middle of the wait, which runs from 0.51 to 1.51 s.
        fixture.Run(FeedbackFixture.RiseSeconds / 2 + FeedbackFixture.WaitSeconds / 2);
        Assert.Equal(255, text.Colour.A);
        Assert.Equal(Vector2.One, text.Scale);
        Assert.Equal(FeedbackFixture.Rise, start - text.AnchoredPosition.Y, 3);

        fixture.Run(FeedbackFixture.WaitSeconds / 2 + FeedbackFixture.FadeSeconds + 0.05f);
        Assert.Equal(0, text.Colour.A);
        Assert.Equal(Vector2.Zero, text.Scale);
    }

    [Fact]
    public void A_reused_item_starts_its_animation_again_from_the_bottom_and_transparent()
    {
        using var fixture = new FeedbackFixture();
        fixture.Gains.GainCashAmount(10, First);
        var text = fixture.View(0).CashGainTextObject;
        var start = text.AnchoredPosition.Y;
        fixture.Run(FeedbackFixture.TotalSeconds + 0.05f);

        fixture.Gains.GainCashAmount(10, Second);

        // Checked before any frame runs: showing the item must itself undo the risen position left
        // by the previous play, or the text would start 60 units too high.
        Assert.Equal(start, text.AnchoredPosition.Y);
        Assert.Equal(0, text.Colour.A);
        fixture.Run(0.01f + FeedbackFixture.RiseSeconds + 0.1f);
        Assert.Equal(255, text.Colour.A);
        Assert.Equal(FeedbackFixture.Rise, start - text.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void An_item_asked_directly_for_a_currency_it_cannot_show_is_left_free_for_the_next_gain()
    {
        using var fixture = new FeedbackFixture();
        fixture.Gains.GainCashAmount(10, First);
        fixture.Run(FeedbackFixture.TotalSeconds + 0.05f);
        var item = fixture.Pool.Pool[0].FloatingCurrencyItemModel;

        // Listening has to start before the call, because the exception is reported there and not
        // thrown to the caller.
        var heard = FlowExceptions.Listen();
        item.ShowAmountAt(CurrencyType.ChainCoins, 3, Second);
        Assert.False(item.IsActive);
        Assert.True(heard.TryDequeue(out var thrown) && thrown is ArgumentOutOfRangeException);

        // Reusing the same item proves that the failed request did not leave it marked as taken,
        // which would have forced a second one into the pool.
        fixture.Gains.GainCashAmount(4, Second);
        Assert.Single(fixture.Pool.Pool);
        Assert.True(item.IsActive);
    }

    [Fact]
    public void Ending_the_scope_destroys_the_views_and_stops_their_animations()
    {
        using var fixture = new FeedbackFixture();
        fixture.Gains.GainCashAmount(10, First);
        fixture.Gains.GainCashAmount(10, Second);
        // Views is rebuilt from the canvas children at each read, so it must be captured before
        // the scope ends. Read afterwards it would be empty, and the check on every view would
        // pass on nothing.
        var views = fixture.Views;

        fixture.EndScope();

        Assert.All(views, v => Assert.True(v.IsDestroyed));
        Assert.Empty(fixture.Feedback.Canvas.Children);
        Assert.Equal(0, fixture.Tweens.Count);
    }
}
