/*
 * Tests the food box's animation and drawing by advancing it in small fixed steps, without a game.
 * The constructor picks a valid skin and records each event with the test's own clock, which Run
 * keeps level with the box. The clip tests compare names and times in that record, and the drawing
 * test collects the colours sent to a fake draw context.
 */
using Brasserio.Engine.Skeletons;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class FoodBoxSkeletonAnimationTests
{
    private readonly FoodBoxSkeletonAnimation _box = new();
    private readonly List<(string? Name, float At)> _events = [];
    private float _time;

    public FoodBoxSkeletonAnimationTests()
    {
        _box.SetSkin(FoodBoxSkeleton.Skin01);
        _box.Event += (_, e) => _events.Add((e.Name, _time));
    }

    private void Run(float seconds, float step = 0.05f)
    {
        // The small tolerance stops rounding in the summed steps from adding one more: Run(0.1)
        // takes two steps of 0.05, not three.
        for (var t = 0f; t < seconds - 1e-4f; t += step)
        {
            // The clock moves before the box does, so an event is stamped with the end of the step
            // in which it fires.
            _time += step;
            _box.Advance(step);
        }
    }

    [Theory]
    [InlineData(FoodBoxSkeleton.PrizeAnimation)]
    [InlineData(FoodBoxSkeleton.NoPrizeAnimation)]
    public void An_opening_clip_sounds_as_the_flaps_burst_and_lets_the_prize_up_after_once_each(string clip)
    {
        _box.SetAnimation(0, clip, false);

        Run(3f);

        // Comparing the full list checks the order and also that neither event comes twice in
        // three seconds.
        Assert.Equal([FoodBoxSkeleton.SoundEvent, FoodBoxSkeleton.CardPopupEvent], _events.Select(e => e.Name));
        // Stamps fall on step ends, so an event may read up to one step, 0.05 s, later than its
        // set time.
        Assert.InRange(_events[0].At, FoodBoxSkeleton.CrouchEnd, FoodBoxSkeleton.CrouchEnd + 0.05f);
        Assert.InRange(_events[1].At, FoodBoxSkeleton.CardPopupTime, FoodBoxSkeleton.CardPopupTime + 0.05f);
        Assert.True(_box.Pose.Open > 0.5f);
    }

    [Fact]
    public void A_clip_replaced_before_its_events_raises_none_of_them()
    {
        _box.SetAnimation(0, FoodBoxSkeleton.PrizeAnimation, false);
        Run(0.1f);
        // The opening clip has run for only 0.1 s, before its first event; the two seconds that
        // follow would be enough to expose events left over from it.
        _box.SetAnimation(0, FoodBoxSkeleton.WiggleAnimation, false);

        Run(2f);

        Assert.Empty(_events);
        Assert.Equal(FoodBoxPose.Closed, _box.Pose);
    }

    [Fact]
    public void Only_a_known_skin_draws_and_the_tint_colours_every_shape()
    {
        var root = new UiRoot(400, 400);
        root.Add(_box);
        _box.Size = new(160, 160);
        var draw = new Shapes();
        _box.SetSkin("Food Box 04");
        // The update lays the box out first, so an empty result comes from the unknown skin and
        // not from a missing size.
        root.Update(0f);
        root.Draw(draw);
        Assert.Empty(draw.Colours);

        _box.SetSkin(FoodBoxSkeleton.Skin02);
        _box.Tint = new Rgba(100, 100, 100, 128);
        root.Draw(draw);

        Assert.NotEmpty(draw.Colours);
        // Red may not exceed the tint's 100 nor alpha its 128; green and blue are not compared.
        Assert.All(draw.Colours, colour => Assert.True(colour.A <= 128 && colour.R <= 100, $"{colour} is not under the tint"));
    }

    private sealed class Shapes : IDrawContext
    {
        /// <summary>
        /// Filled by rectangles and triangles alone; clearing and text leave no trace, so an empty
        /// list means that no shape was drawn.
        /// </summary>
        public List<Rgba> Colours { get; } = [];
        public int Width => 400;
        public int Height => 400;
        public void Clear(Rgba colour) { }
        public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) => Colours.Add(colour);
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) => Colours.Add(colour);
        public void DrawText(string text, Vector2 position, float size, Rgba colour) { }
        public Vector2 MeasureText(string text, float size) => Vector2.Zero;
    }
}
