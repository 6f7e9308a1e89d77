/*
 * Tests component and room views without the game, on a tween engine that moves only when a test
 * ticks it, so each check falls at a known moment of an animation. `ComponentView` builds a single
 * component's view, and `Room` builds a whole room whose renderers are shared between its
 * component items and its drop-in groups. Sounds and errors go to recorders, which the tests read
 * back after the ticks.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Rooms;
using Brasserio.Services.Audio;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>A room's sprites on their own tween engine: the flash of a selected component and the drop-in of a bought room.</summary>
public sealed class RoomPresentationViewTests
{
    /// <summary>
    /// The flash peaks at 0.8 and takes 0.5 to get there; white marks a built component and the
    /// warning colour an unbuilt one.
    /// </summary>
    private static readonly ComponentHighlightVisualConfig Highlight = new(0.8f, 0.5f, Palette.White, Palette.Warning);
    /// <summary>
    /// Sprites start 40 above their place. The linear eases keep positions part way through a fall
    /// easy to work out.
    /// </summary>
    private static readonly RoomUnlockAnimationConfig Unlock = new(0.2f, Ease.Linear, 40f, 0.2f, 0.2f, Ease.Linear, Ease.Linear, 0.5f);

    private readonly TweenEngine _tweens = new();
    private readonly RecordingLogger _logger = new();
    private readonly RecordingSounds _sounds = new();

    [Theory]
    [InlineData(0, 1, true, 1)]
    [InlineData(2, 3, false, 2)]
    public void A_highlighted_component_flashes_in_the_colour_of_its_state_and_an_unbuilt_one_shows_its_next_look(int current, int next, bool unbuilt, int shownLevel)
    {
        var view = ComponentView();
        view.UpdateComponent(current);

        // With levels 0 and 1 nothing is built, so the sprite of level 1 is previewed in the
        // warning colour. With 2 and 3 the component keeps its level 2 sprite and flashes white.
        view.Highlight(current, next);
        _tweens.Tick(0.25);

        Assert.True(view.Renderer.Active);
        Assert.Equal(RoomComponentDesign.Levels(1)[shownLevel].IconSetting.Sprite, view.Renderer.Sprite);
        Assert.Equal(unbuilt ? Palette.Warning : Palette.White, view.Renderer.FlashColour);
        // The tick of 0.25 is half of the rise, so the amount must lie strictly between none and
        // the peak of 0.8; the range leaves the shape of the ease open.
        Assert.InRange(view.Renderer.FlashAmount, 0.1f, 0.79f);
    }

    [Fact]
    public void The_flash_runs_back_and_forth_and_stopping_it_returns_the_component_to_its_own_look()
    {
        var view = ComponentView();
        view.UpdateComponent(0);
        view.Highlight(0, 1);
        _tweens.Tick(0.5);
        // One full rise of 0.5 reaches the peak, and the same time again brings the flash back to
        // zero.
        Assert.Equal(0.8f, view.Renderer.FlashAmount, 3);
        _tweens.Tick(0.5);
        Assert.Equal(0f, view.Renderer.FlashAmount, 3);

        // Level 0 has no look of its own, so the preview shown by the highlight has to disappear.
        view.StopHighlight(0);
        // Ticks on after the stop: a tween still running would raise the flash above zero again.
        _tweens.Tick(0.25);

        Assert.False(view.Renderer.Active);
        Assert.Equal(0f, view.Renderer.FlashAmount);
        Assert.False(view.IsHighlightPlaying);
        // Highlighting again resumes the one tween instead of making another.
        var tweens = _tweens.Count;
        view.Highlight(0, 1);
        Assert.Equal(tweens, _tweens.Count);
        Assert.True(view.IsHighlightPlaying);
    }

    [Fact]
    public void A_level_without_a_setting_or_a_renderer_without_a_sprite_is_reported_and_leaves_the_sprite_as_it_was()
    {
        var view = ComponentView();
        view.UpdateComponent(2);
        var shown = view.Renderer.Sprite;

        // The levels are counted from 0, so the count itself is the first level without a setting.
        view.UpdateComponent(RoomComponentDesign.VisualLevels);
        Assert.Same(shown, view.Renderer.Sprite);
        // The recorder keeps this message as its template, with the placeholders unfilled.
        Assert.Contains("{0} contains no level setting for level: {1}", _logger.Errors);

        // This renderer gets no sprite, unlike the one from `ComponentView`. The view then reports
        // it by name and assigns nothing, even though level 1 has a setting.
        var bare = new UpgradeableRoomComponentView(new RoomSpriteRenderer("Bare", Vector2.Zero), RoomComponentDesign.Levels(1), Highlight, _tweens, _logger);
        bare.UpdateComponent(1);
        Assert.Null(bare.Renderer.Sprite);
        Assert.Contains("Sprite is null on game object: Bare", _logger.Errors);
    }

    [Fact]
    public void Locked_and_bought_objects_show_only_in_their_state_and_an_unknown_component_fails_by_name()
    {
        var (room, _) = Room();

        room.SetIsUnlocked(false);
        Assert.Equal((true, false), (room.LockedObjects[0].Active, room.UnlockedObjects[0].Active));
        room.SetIsUnlocked(true);
        Assert.Equal((false, true), (room.LockedObjects[0].Active, room.UnlockedObjects[0].Active));

        // The room has two components, numbered from 1, so 3 is the first unknown id.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => room.GetComponentItem(3));
        // Only the start is compared, because the exception type can append the parameter's name
        // to its message.
        Assert.StartsWith("No Component Item found for ID: 3 on game object: KitchenRoom", error.Message);
    }

    [Fact]
    public void The_drop_in_starts_each_group_a_step_after_the_last_and_plops_once_per_group_then_finishes()
    {
        var (room, renderers) = Room();
        // The start values are set apart from playing, so the sprites can wait hidden and raised.
        // Their sorting order is raised as well, until each one lands.
        room.SetUnlockAnimationComponentsToStartValues();
        Assert.All(renderers, r => Assert.Equal((40f, 0f, RoomComponentDesign.IncrementSortingOrder), (r.LocalOffsetY, r.Alpha, r.SortingOrder)));

        room.PlayUnlockAnimation();
        // After 0.1 the first group has come down 10 of its 40, which leaves 30, while the later
        // groups have not moved.
        _tweens.Tick(0.1);
        // The first group (two sprites) falls together; the others wait their turn.
        Assert.Equal((30f, 30f, 40f, 40f), (renderers[0].LocalOffsetY, renderers[1].LocalOffsetY, renderers[2].LocalOffsetY, renderers[3].LocalOffsetY));
        // At 0.25 in all, the first group has landed: its two sprites share one plop and its
        // sorting order is back to 0, while the second group is still raised.
        _tweens.Tick(0.15);
        Assert.Equal([SoundEffectId.Plop], _sounds.Played);
        Assert.Equal(0, renderers[0].SortingOrder);
        Assert.Equal(RoomComponentDesign.IncrementSortingOrder, renderers[2].SortingOrder);

        // At 0.75 in all the second group has landed too; at 1.25 the third has, followed by the
        // finishing sound.
        _tweens.Tick(0.5);
        Assert.Equal([SoundEffectId.Plop, SoundEffectId.Plop], _sounds.Played);
        _tweens.Tick(0.5);
        Assert.Equal([SoundEffectId.Plop, SoundEffectId.Plop, SoundEffectId.Plop, SoundEffectId.UnlockFinished], _sounds.Played);

        // A last tick well past the end shows that nothing plays on and that every sprite rests in
        // place, opaque and in its normal order.
        _tweens.Tick(1);
        Assert.All(renderers, r => Assert.Equal((0f, 1f, 0), (MathF.Round(r.LocalOffsetY, 3), r.Alpha, r.SortingOrder)));
        Assert.False(room.IsUnlockAnimationPlaying);
    }

    [Fact]
    public void A_missing_sprite_in_the_drop_in_is_reported_and_the_others_still_fall()
    {
        var sprite = new RoomSpriteRenderer("Only", Vector2.Zero);
        // One group holds a missing sprite ahead of a real one, and the room has no other content,
        // so whatever happens comes from that group.
        var room = new UpgradeableRoomView(AreaType.Kitchen, "KitchenRoom", Vector3.Zero, Button(), new UpgradeableRoomView.Content([], [], [],
            [new UpgradeableRoomView.UnlockAnimationItem([null, sprite])], RoomComponentDesign.IncrementSortingOrder), Unlock, _tweens, _sounds, _logger);

        room.SetUnlockAnimationComponentsToStartValues();
        room.PlayUnlockAnimation();
        _tweens.Tick(2);

        Assert.Contains("KitchenRoom has null references in unlock animation", _logger.Errors);
        Assert.Equal((0f, 1f), (MathF.Round(sprite.LocalOffsetY, 3), sprite.Alpha));
        // The first sprite of the group is the missing one, so nothing plops.
        Assert.Empty(_sounds.Played);
    }

    /// <summary>
    /// The renderer starts with a sprite, because the view refuses to update one that has none.
    /// </summary>
    private UpgradeableRoomComponentView ComponentView() =>
        new(new RoomSpriteRenderer("Stove", Vector2.Zero) { Sprite = RoomComponentDesign.Levels(1)[1].IconSetting.Sprite }, RoomComponentDesign.Levels(1), Highlight, _tweens, _logger);

    // Three groups: a doormat and a rug, then one sprite per component.
    private (UpgradeableRoomView Room, RoomSpriteRenderer[] Renderers) Room()
    {
        // The first two renderers are scenery and the last two belong to the components. The tests
        // address them by this index.
        var renderers = Enumerable.Range(0, 4).Select(i => new RoomSpriteRenderer("Sprite" + i, new Vector2(i * 10, 0))).ToArray();
        var cover = new RoomSpriteRenderer("Cover", Vector2.Zero);
        var items = new[] { ComponentItem(renderers[2]), ComponentItem(renderers[3]) };
        // The rug is only in the drop-in group and not among the unlocked objects; the component
        // sprites are both in their items and in a group of their own.
        var content = new UpgradeableRoomView.Content([cover], [renderers[0]], items,
            [new([renderers[0], renderers[1]]), new([renderers[2]]), new([renderers[3]])], RoomComponentDesign.IncrementSortingOrder);
        return (new UpgradeableRoomView(AreaType.Kitchen, "KitchenRoom", Vector3.Zero, Button(), content, Unlock, _tweens, _sounds, _logger), renderers);
    }

    private UpgradeableRoomView.ComponentItem ComponentItem(RoomSpriteRenderer renderer) =>
        new([new UpgradeableRoomComponentView(renderer, RoomComponentDesign.Levels(1), Highlight, _tweens, _logger)], new Vector3(renderer.Position, 0f));

    private OpenAreaManagementPanelView Button() => new(OpenAreaManagementPanelView.RoomButtonSize, _tweens, new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game));
}
