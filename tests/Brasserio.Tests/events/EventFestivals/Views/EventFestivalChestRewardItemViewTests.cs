/*
 * Drives one chest view through rest, entry, shuffle, opening and exit, on a small stage instead
 * of a booted game. A test makes its boxes with Box(), gives them a skin where it matters, starts
 * a tween or an opening, and then moves time on with _stage.Run before it looks at the result. The
 * stage also records the sounds played, so a test can check them beside the picture. xUnit builds
 * the class anew for each test, so no box, tween or sound carries over.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Services.Audio;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class EventFestivalChestRewardItemViewTests
{
    private static readonly Rgba Grey = new(111, 112, 113, 190);
    /// <summary>
    /// Start and End are what the tests expect of a box at rest and a box on the stall. Within this
    /// class the field hides the engine's type of the same name, so the shuffle test has to write
    /// Brasserio.Engine.Ui.Anchors in full.
    /// </summary>
    private static readonly EventFestivalChestAnchors Anchors = new(new(0, -300), new(0, -120), new(0, -140), new(-80, 40), new(80, 40), new(0, 60), new(0, 5000));

    private readonly FestivalViewStage _stage = new();
    private readonly EventFestivalChestsConfig _chests = new(
    [
        new(EventFestivalChestType.Box01, UiSprite.Picture("FoodBox01", Palette.Clear)),
        new(EventFestivalChestType.Box02, UiSprite.Picture("FoodBox02", Palette.Clear)),
        new(EventFestivalChestType.Box03, UiSprite.Picture("FoodBox03", Palette.Clear)),
    ], Grey);

    /// <summary>
    /// Boxes made here share the stage's root, tweens and sound record: one Run moves them all, and
    /// the sounds of several boxes add up in the same list.
    /// </summary>
    private EventFestivalChestRewardItemView Box(string name = "Box") =>
        new(_stage.Root, name, Anchors, _chests, EventFestivalBoxAnimationConfig.Default, _stage.Tweens, _stage.Played);

    private static readonly EventFestivalPrizeGlyph Gem = EventFestivalPrizeGlyph.OfIcon("Gem");

    [Fact]
    public void A_box_at_rest_is_its_still_picture_at_the_start_behind_the_stall_and_takes_no_taps()
    {
        var box = Box();

        Assert.Equal((true, false, false, false, false), (box.IsChestImageVisible, box.IsGlowVisible, box.IsShadowVisible, box.IsShuffleImageVisible, box.IsSkeletonInView));
        Assert.Equal(Anchors.Start, box.ImageTransform.AnchoredPosition);
        Assert.Equal(EventFestivalBoxAnimationConfig.Default.StartSortingOrder, box.SortingOrder);
        Assert.False(box.OpenButton.Interactable);
        Assert.Equal(FoodBoxSkeleton.ClosedAnimation, box.ChestSkeleton.Current!.AnimationName);
    }

    [Fact]
    public void Entering_ends_with_the_drawn_box_standing_on_the_stall_glowing_and_tappable()
    {
        var box = Box();
        box.SetChestSkin(EventFestivalChestType.Box02);

        var enter = box.PlayChestEnterTween(stage: 3);
        // The picture is already right before any time has run, so it is set by the call itself
        // and not by a step of the tween.
        Assert.Equal(UiSprite.Picture("FoodBox02", Palette.Clear), ((UiImage)box.ImageTransform).Sprite);
        // The extra 0.1 s carries the run past the tween's end, so that rounding in the frame
        // steps can't leave it just short of complete.
        _stage.Run(enter.Duration + 0.1f);

        Assert.True(enter.IsComplete);
        Assert.Equal((false, true, true), (box.IsChestImageVisible, box.IsGlowVisible, box.IsSkeletonInView));
        Assert.True(box.OpenButton.Interactable);
        // The still picture is hidden by now, the skeleton having taken its place, but its
        // transform still tells where the box came to stand.
        Assert.Equal(Anchors.End, box.ImageTransform.AnchoredPosition);
        Assert.Equal(Vector2.One, box.ImageTransform.Scale);
        Assert.Equal(EventFestivalBoxAnimationConfig.Default.EndSortingOrder, box.SortingOrder);
        Assert.Equal([SoundEffectId.FoodBoxPlaced], _stage.Played.Ids);
    }

    [Fact]
    public void Only_the_picked_box_calls_back_once_its_prize_is_up_and_the_others_open_in_the_configured_grey()
    {
        var boxes = Enumerable.Range(0, 4).Select(i => Box("Box" + i)).ToArray();
        var calls = new List<int>();
        foreach (var box in boxes)
        {
            box.SetChestSkin(EventFestivalChestType.Box01);
            box.PlayChestEnterTween(1);
        }
        _stage.Run(2f);

        for (var i = 0; i < boxes.Length; i++)
        {
            // A for loop has one variable for all its rounds, and the callbacks run after the loop
            // is over. Without this copy the picked box would add 4 instead of 2.
            var index = i;
            boxes[i].PlayAnimation(i == 2, Gem, "5", () => calls.Add(index));
        }
        Assert.Equal(FoodBoxSkeleton.PrizeAnimation, boxes[2].ChestSkeleton.Current!.AnimationName);
        Assert.Equal(1f, boxes[2].ChestSkeleton.Current!.EventThreshold);
        Assert.All(boxes.Where((_, i) => i != 2), b => Assert.Equal(FoodBoxSkeleton.NoPrizeAnimation, b.ChestSkeleton.Current!.AnimationName));
        // Time stops 0.05 s before the card pops up, when the callback must still be outstanding.
        // The further second below carries it well past that moment, and the list then has to hold
        // 2 exactly once.
        _stage.Run(FoodBoxSkeleton.CardPopupTime - 0.05f);
        Assert.Empty(calls);

        _stage.Run(1f);

        Assert.Equal([2], calls);
        Assert.Equal(Palette.White, boxes[2].ChestSkeleton.Tint);
        Assert.All(boxes.Where((_, i) => i != 2), b => Assert.Equal(Grey, b.ChestSkeleton.Tint));
        // The prize stands at full size in all four boxes, so the picked one differs by its
        // animation, tint and callback, not by showing a prize.
        Assert.All(boxes, b => Assert.Equal(("5", Vector2.One), (b.RewardItemView.AmountText, b.RewardTransform.Scale)));
        Assert.Equal(4, _stage.Played.Ids.Count(id => id == SoundEffectId.FoodBoxOpen));
    }

    [Fact]
    public void Exiting_takes_the_box_back_behind_the_stall_white_and_out_of_taps()
    {
        var box = Box();
        box.SetChestSkin(EventFestivalChestType.Box01);
        box.PlayChestEnterTween(1);
        _stage.Run(2f);
        // Opened as a box that wasn't picked, it turns grey and shows a prize, which gives the
        // exit something to undo. No callback is due for such a box, so null is passed.
        box.PlayAnimation(false, Gem, "5", null);
        _stage.Run(2f);

        var exit = box.PlayChestExitTween();
        _stage.Run(exit.Duration + 0.1f);

        Assert.Equal((false, false, false), (box.IsChestImageVisible, box.IsSkeletonInView, box.OpenButton.Interactable));
        Assert.False(box.IsRewardContainerVisible);
        Assert.Equal(Anchors.Start, box.ImageTransform.AnchoredPosition);
        Assert.Equal((Palette.White, FoodBoxSkeleton.ClosedAnimation), (box.ChestSkeleton.Tint, box.ChestSkeleton.Current!.AnimationName));
        Assert.Equal(EventFestivalBoxAnimationConfig.Default.StartSortingOrder, box.SortingOrder);
    }

    [Fact]
    public void Entering_again_while_entering_starts_the_motion_from_its_beginning()
    {
        var box = Box();
        box.SetChestSkin(EventFestivalChestType.Box01);
        var first = box.PlayChestEnterTween(1);
        _stage.Run(0.45f);

        var again = box.PlayChestEnterTween(5);

        // The view hands out one enter tween and rewinds it, so a caller still holding the first
        // reference watches the new motion too.
        Assert.Same(first, again);
        Assert.Equal(0f, again.Position);
        // The skin is still Box01, yet the picture is the third box: the still picture follows the
        // stage passed to the tween, here 5, and not the skin set before.
        Assert.Equal(UiSprite.Picture("FoodBox03", Palette.Clear), ((UiImage)box.ImageTransform).Sprite);
        _stage.Run(again.Duration + 0.1f);
        Assert.True(box.IsSkeletonInView);
    }

    [Fact]
    public void The_shuffle_turns_at_the_stall_middle_it_was_first_given()
    {
        // The two middles stand 440 units apart, from 40 to -400, while the turning points may
        // differ by 0.5 at most. A view that took up the second middle would miss that by far.
        var first = _stage.Root.Add(new UiNode("Middle") { Anchor = Brasserio.Engine.Ui.Anchors.Centre, Size = Vector2.Zero, Position = new(40, 0) });
        var later = _stage.Root.Add(new UiNode("Elsewhere") { Anchor = Brasserio.Engine.Ui.Anchors.Centre, Size = Vector2.Zero, Position = new(-400, 0) });
        var box = Box();
        box.SetChestSkin(EventFestivalChestType.Box01);
        var passes = new List<Vector2>();

        foreach (var middle in new[] { first, later })
        {
            var shuffle = box.PlayChestEnterShuffleTween(1, middle);
            var reached = float.MaxValue;
            // The turn lies inside the motion and can't be read once it has ended, so the loop
            // looks after each frame and keeps the smallest X the visible shuffle picture reached.
            for (var t = 0f; t < shuffle.Duration + 0.1f; t += FestivalViewStage.Frame)
            {
                _stage.Run(FestivalViewStage.Frame);
                if (box.IsShuffleImageVisible) reached = MathF.Min(reached, box.ImageShuffleTransform.ScreenRect.Center.X);
            }
            passes.Add(new Vector2(reached, 0));
            Assert.True(box.IsSkeletonInView);
            Assert.True(box.OpenButton.Interactable);
        }

        Assert.Equal(passes[0].X, passes[1].X, 0.5f);
        Assert.Contains(SoundEffectId.Shuffle, _stage.Played.Ids);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_skin_type_outside_the_three_looks_throws_naming_the_type(int type)
    {
        // C# casts any int to an enum without a check, so the view itself has to refuse a value it
        // has no look for.
        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => Box().SetChestSkin((EventFestivalChestType)type));
        Assert.Equal("type", failure.ParamName);
    }

    [Theory]
    [InlineData(EventFestivalChestType.Box01, FoodBoxSkeleton.Skin01)]
    [InlineData(EventFestivalChestType.Box02, FoodBoxSkeleton.Skin02)]
    [InlineData(EventFestivalChestType.Box03, FoodBoxSkeleton.Skin03)]
    public void Each_box_type_wears_its_skin(EventFestivalChestType type, string skin)
    {
        var box = Box();
        box.SetChestSkin(type);
        Assert.Equal(skin, box.ChestSkeleton.Skin!.Name);
    }
}
