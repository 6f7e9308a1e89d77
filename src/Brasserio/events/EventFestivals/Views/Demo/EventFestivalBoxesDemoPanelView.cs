/*
 * Builds a standing copy of the festival's pieces in its constructor and exposes them as get-only
 * properties for the scene's controller to drive. Boxes, prize row and grand prize share the one
 * tween engine held here, so whoever moves that engine moves them together; the level markers and
 * the HUD widget are built without it. Order of adding matters on the stall: awning, boxes,
 * counter front, counter ledge, with later nodes covering earlier ones. Positions grow downwards,
 * so a negative Y lies above its anchor.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;

namespace Brasserio.Features.EventFestivals.Views.Demo;

/// <summary>
/// A developer's page of the festival's pieces on a stall of its own: the four boxes, the prize row, the grand prize,
/// a stretch of the level track and the HUD widget. Its motions run on a clock of the scene's own, which the scene's
/// controller moves.
/// </summary>
public sealed class EventFestivalBoxesDemoPanelView : FullscreenPanelView
{
    /// <summary>
    /// Sets both the number of markers and the track's height, and the levels config is asked for a
    /// setting for each level from 1 up to it.
    /// </summary>
    public const int Markers = 6;
    private const float CounterTop = 70f;
    private const float CounterHeight = 105f;
    private const float CounterWidth = 820f;
    /// <summary>
    /// Centres 190 apart and symmetric about the stall's middle; the length of this array decides
    /// how many boxes are built.
    /// </summary>
    private static readonly float[] BoxColumns = [-285f, -95f, 95f, 285f];

    public EventFestivalBoxesDemoPanelView(PanelCanvas canvas, EventFestivalChestsConfig chests, EventFestivalBoxAnimationConfig animation,
        EventFestivalStageLevelsConfig levels, ISoundEffectService sounds, ILogger logger)
        : base(FullscreenPanelLayout.Frame(canvas, "EventFestivalBoxesDemo"))
    {
        var content = BasicPanelView.Content;
        var stall = content.Add(new UiNode("Stall") { FillParent = Thickness.Zero });
        Awning(stall);
        var boxes = new List<EventFestivalChestRewardItemView>();
        for (var i = 0; i < BoxColumns.Length; i++)
        {
            var x = BoxColumns[i];
            // The path hangs on the box's column and the counter's top edge. For the first box, x
            // is -285: it starts at Y 220, below the edge at 70, rises to Y -80 at x -262.2, drawn
            // 8% towards the middle, and ends at (-285, 70). The shuffle points lie 70 to either
            // side, at -355 and -215.
            var anchors = new EventFestivalChestAnchors(Start: new(x, CounterTop + 150f), Middle: new(x * 0.92f, CounterTop - 150f), ExitMiddle: new(x * 0.92f, CounterTop - 170f),
                ShufflePointOne: new(x - 70f, CounterTop), ShufflePointTwo: new(x + 70f, CounterTop), End: new(x, CounterTop), OffView: new(0f, 4000f));
            // The Tweens initialiser runs before the constructor's body, so the engine already
            // exists here. Index is the box's place in the row, from 0.
            var box = new EventFestivalChestRewardItemView(stall, "Box" + i, anchors, chests, animation, Tweens, sounds) { Index = i };
            // The skeleton must not advance with the frames, or it would play on while the scene
            // is held at a moment.
            box.ChestSkeleton.AdvancesWithFrame = false;
            boxes.Add(box);
        }
        Boxes = boxes;
        // The counter's front comes after the boxes: a box behind it passes under it until it jumps over.
        stall.Add(new UiImage("Counter", UiSprite.Rounded(Palette.Furniture, Theme.CornerSmall))
            { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(CounterWidth, CounterHeight), Position = new(0f, CounterTop), RaycastTarget = false });
        // Added after the front to lie over its upper edge: it is 850 wide, 15 past the front on
        // each side, and runs from Y 62 to 84.
        stall.Add(new UiImage("CounterTop", UiSprite.Rounded(Palette.FurnitureLight, Theme.CornerSmall))
            { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(CounterWidth + 30f, 22f), Position = new(0f, CounterTop - 8f), RaycastTarget = false });

        var track = content.Add(new UiNode("LevelTrack") { Anchor = Anchors.MiddleLeft, Size = new(EventFestivalStageLevelItemView.Size.X, Markers * 88f), Position = new(40f, 10f) });
        var markers = new List<EventFestivalStageLevelItemView>();
        // Levels count from 1, unlike the box indices.
        for (var level = 1; level <= Markers; level++)
        {
            var marker = new EventFestivalStageLevelItemView(track, level, levels.GetStageLevelSetting(level));
            marker.Root.Anchor = Anchors.BottomCentre;
            // Markers climb from the track's bottom, 88 apart: level 1 sits at 0 and level 6 at
            // -440, within the track's height of 528. The 88 here and in the track's size must
            // change together.
            marker.Root.Position = new(0f, -(level - 1) * 88f);
            markers.Add(marker);
        }
        LevelMarkers = markers;

        var row = content.Add(new UiNode("PrizeRow") { Anchor = Anchors.BottomCentre, Size = new(700f, EventFestivalRewardPrizesView.SlotSize.Y), Position = new(40f, -40f) });
        PrizesView = new EventFestivalRewardPrizesView(row, animation, Tweens, logger);
        PrizesView.Root.Anchor = Anchors.Centre;

        var top = content.Add(new UiNode("TopPrize") { Anchor = Anchors.TopRight, Size = EventFestivalRewardVariantItemView.Size, Position = new(-90f, 150f) });
        TopPrizesView = new EventFestivalTopPrizesView(top, Tweens, animation);
        TopPrizesView.Root.Anchor = Anchors.Centre;

        var hud = content.Add(new UiNode("HudWidget") { Anchor = Anchors.BottomRight, Size = EventFestivalHudWidgetView.Size, Position = new(-30f, -40f) });
        HudWidget = new EventFestivalHudWidgetView(hud);
    }

    /// <summary>The scene's own tweens: its controller ticks them, or holds them still.</summary>
    public TweenEngine Tweens { get; } = new();

    public IReadOnlyList<EventFestivalChestRewardItemView> Boxes { get; }
    public IReadOnlyList<EventFestivalStageLevelItemView> LevelMarkers { get; }
    public EventFestivalRewardPrizesView PrizesView { get; }
    public EventFestivalTopPrizesView TopPrizesView { get; }
    public EventFestivalHudWidgetView HudWidget { get; }

    /// <summary>Where a tap lands on nothing of the scene, to close a tooltip as a player's tap would.</summary>
    public Vector2 EmptySpot => BasicPanelView.Content.ScreenRect.Center + new Vector2(0f, -BasicPanelView.Content.ScreenRect.Height * 0.3f);

    private static void Awning(UiNode stall)
    {
        const int stripes = 10;
        const float width = CounterWidth + 60f;
        // With a width of 880 the poles stand at -420 and 420, and reach from Y -215 down to 85,
        // just past the ledge's lower edge at 84.
        foreach (var side in (float[])[-1f, 1f])
            stall.Add(new UiImage("Pole", UiSprite.Rect(Palette.Wall))
                { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(14f, 300f), Position = new(side * (width / 2f - 20f), -215f), RaycastTarget = false });
        var awning = stall.Add(new UiNode("Awning") { Anchor = Anchors.Centre, Size = new(width, 70f), Position = new(0f, -250f) });
        // Ten stripes of 88 fill the width exactly, the last starting at 792; even ones are red,
        // odd ones porcelain.
        for (var i = 0; i < stripes; i++)
            awning.Add(new UiImage("Stripe" + i, UiSprite.Rect(i % 2 == 0 ? Palette.ClothesRed : Palette.Porcelain))
                { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(width / stripes, 70f), Position = new(i * width / stripes, 0f), RaycastTarget = false });
    }
}
