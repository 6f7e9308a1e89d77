/*
 * Draws one stage of a chain on the map and plays its two transitions. The constructor builds the
 * parts; the properties switch or colour them at once, for a state shown without animation. The
 * two Play methods first put the parts they animate into their starting look, then return a
 * sequence the caller can complete or kill. The tweens are linked to this view, and their
 * durations, apart from the marker's hovering, come from Config.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.RestaurantChains.Config;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>
/// One chain stage on the map: its house (filled while opened), the point before its door, the path of dots from the
/// stage before, an outline and a hovering marker on the stage being played for, and a tick once completed.
/// </summary>
public sealed class ChainRestaurantStageBuildingView : MapFootprintElement, IInjectableView
{
    private const float MarkerSize = 26f;
    /// <summary>
    /// The marker moves from y 0 to -8, which is up since y grows downwards, and back again. Each
    /// way takes MoveDuration, so a full bob lasts 1.6 seconds.
    /// </summary>
    private const float MoveUpYOffset = 8f;
    private const float MoveDuration = 0.8f;
    private const Ease MoveEase = Ease.InOutSine;

    private readonly TweenEngine _tweens;
    private readonly MapHouseGraphic _buildingFillImage;
    private readonly UiImage _pointImage;
    private readonly UiImage _checkMarkBubbleObject;
    private readonly UiImage _locationMarkerObject;
    private readonly UiImage _outlineObject;
    /// <summary>
    /// Carries the hovering while the marker inside it carries the scale, so the endless bob and
    /// the pops never write to the same node.
    /// </summary>
    private readonly UiNode _markerParentTransform;
    private readonly IReadOnlyList<UiImage> _pathImages;

    /// <param name="path">The dots of the path from the stage before, in walking order, each a box of the map.</param>
    public ChainRestaurantStageBuildingView(ICamera camera, RestaurantId restaurantId, WorldRect footprint, IReadOnlyList<WorldRect> path, UiNode map,
        TweenEngine tweens, ChainStageAnimationConfig config) : base(camera, footprint, $"ChainStage{restaurantId}")
    {
        // A restaurant that belongs to no chain throws here, before any part of the building is
        // created.
        RestaurantId = ValidateRestaurantId(restaurantId);
        Config = config;
        _tweens = tweens;
        RaycastTarget = false;
        // The dots are added to the map, not to this node, because each has its own box in the
        // world away from the house. Their order is kept, as the path is later coloured in it.
        _pathImages = [.. path.Select((box, i) => map.Add(new MapFootprintElement(camera, box, $"{restaurantId}Path{i}") { RaycastTarget = false })
            .Add(new UiImage("Dot", UiSprite.Circle(Palette.White)) { FillParent = Thickness.Zero, RaycastTarget = false }))];
        // The negative margin pushes the frame 5 beyond the house on each side, and the clear fill
        // leaves only the line visible.
        _outlineObject = Add(new UiImage("Outline", UiSprite.Rounded(Palette.Clear, Theme.CornerSmall))
            { FillParent = new Thickness(-5f), OutlineColour = Palette.Accent, OutlineThickness = 3f, RaycastTarget = false, Active = false });
        // The faint plot has no switch, so a locked stage still shows where its house will stand
        // once the fill above it is turned on.
        Add(new MapHouseGraphic("Plot", Palette.PanelBorder) { Tint = new Rgba(255, 255, 255, 90) });
        _buildingFillImage = Add(new MapHouseGraphic("BuildingFill", Palette.RareDark) { Active = false });
        _pointImage = Add(new UiImage("Point", UiSprite.Circle(Palette.White))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.Centre, Position = new(0f, Theme.SpacingSmall), Size = new(16f), OutlineColour = Palette.Ink, OutlineThickness = 1.5f, RaycastTarget = false });
        _markerParentTransform = Add(new UiNode("MarkerParent") { Anchor = Anchors.TopCentre, Pivot = Pivots.BottomCentre, Size = new(MarkerSize), RaycastTarget = false });
        _locationMarkerObject = _markerParentTransform.Add(new UiImage("LocationMarker", UiSprite.Circle(Palette.Danger))
            { FillParent = Thickness.Zero, OutlineColour = Palette.White, OutlineThickness = 3f, RaycastTarget = false, Active = false });
        _locationMarkerObject.Add(new UiImage("Dot", UiSprite.Circle(Palette.White)) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(10f), RaycastTarget = false });
        // Hangs on the building itself and not on the marker's parent, so the tick stays still
        // while the marker bobs.
        _checkMarkBubbleObject = Add(new UiImage("CheckMarkBubble", UiSprite.Circle(Palette.CashDark))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.BottomCentre, Size = new(MarkerSize), OutlineColour = Palette.White, OutlineThickness = 3f, RaycastTarget = false, Active = false });
        _checkMarkBubbleObject.Add(new UiInlineIcon("Check", "CheckWhite") { FillParent = new Thickness(7f) });
        // The marker bobs up and down for as long as the view lives.
        _tweens.To(() => _markerParentTransform.Position.Y, y => _markerParentTransform.Position = new(0f, y), -MoveUpYOffset, MoveDuration)
            .SetEase(MoveEase).SetLoops(-1, LoopType.Yoyo).SetLink(this);
    }

    public RestaurantId RestaurantId { get; }
    public ChainStageAnimationConfig Config { get; }

    /// <summary>Where reward particles fly to.</summary>
    public Vector3 LocationView => WorldPosition;

    public IReadOnlyList<UiImage> PathImages => _pathImages;
    public UiImage PointImage => _pointImage;
    public UiNode LocationMarker => _locationMarkerObject;
    public UiNode CheckMarkBubble => _checkMarkBubbleObject;
    /// <summary>
    /// A hidden house keeps its last fill value, so the active flag is checked first and a locked
    /// stage reads as 0.
    /// </summary>
    public float BuildingFill => _buildingFillImage.Active ? _buildingFillImage.Fill : 0f;

    public bool ShowBuildingFillImage
    {
        get => _buildingFillImage.Active;
        set
        {
            _buildingFillImage.Active = value;
            // Turning the house on this way also completes it, so an animation cut short cannot
            // leave it half filled.
            if (value) _buildingFillImage.Fill = 1f;
        }
    }

    public Rgba PathColor
    {
        set
        {
            foreach (var image in _pathImages) image.Colour = value;
        }
    }

    public Rgba PointColor { get => _pointImage.Colour; set => _pointImage.Colour = value; }
    public bool ShowOutline { get => _outlineObject.Active; set => _outlineObject.Active = value; }
    /// <summary>
    /// Changes only the visibility and leaves the scale as the last tween left it, which is why the
    /// animations below set the scale themselves.
    /// </summary>
    public bool ShowLocationMarker { get => _locationMarkerObject.Active; set => _locationMarkerObject.Active = value; }
    public bool ShowCheckMarkBubble { get => _checkMarkBubbleObject.Active; set => _checkMarkBubbleObject.Active = value; }

    /// <summary>
    /// Returns the id unchanged when it belongs to a chain, so it can wrap the value where it is
    /// assigned.
    /// </summary>
    public static RestaurantId ValidateRestaurantId(RestaurantId id) =>
        id.IsChain() ? id : throw new ArgumentOutOfRangeException(nameof(id), id, "A stage building stands for a chain restaurant (2000 and up).");

    /// <summary>The way to the stage turns the target colour dot by dot, then its point, its house fills and its marker pops in.</summary>
    public Tween PlayBecameActiveTween(Rgba target, Rgba start)
    {
        // The starting look is set right away, not by the sequence, so the building does not show
        // its old look until the first tween step.
        ShowCheckMarkBubble = false;
        _buildingFillImage.Active = true;
        // Set directly and not through ShowBuildingFillImage, which would fill the house at once;
        // here the fill has to grow from 0.
        _buildingFillImage.Fill = 0f;
        ShowLocationMarker = true;
        // Active but scaled to nothing: the marker stays invisible until the pop at the end of the
        // sequence.
        _locationMarkerObject.Scale = Vector2.Zero;
        PointColor = start;
        PathColor = start;
        var sequence = _tweens.Sequence();
        // The dots share the configured time, so a long path takes no longer than a short one: 1.2
        // seconds over 4 dots gives 0.3 each. A path without dots gets 0 instead of a division by
        // zero, and the sequence starts with the point.
        var step = _pathImages.Count > 0 ? Config.PathColorDuration / _pathImages.Count : 0f;
        // The loop variable is a new one in each round, so each tween's getter and setter keep
        // their own dot.
        foreach (var image in _pathImages) sequence.Append(_tweens.To(() => image.Colour, c => image.Colour = c, target, step));
        sequence.Append(_tweens.To(() => _pointImage.Colour, c => _pointImage.Colour = c, target, Config.PointColorDuration));
        sequence.Append(_tweens.To(() => _buildingFillImage.Fill, f => _buildingFillImage.Fill = f, 1f, Config.BuildingFillDuration));
        AppendPop(sequence, _locationMarkerObject, Config.PopInEndScale, Config.PopInDuration, Config.PopBackDuration);
        sequence.SetLink(this);
        // Returned while still running, so the caller can attach its end step or kill it.
        return sequence;
    }

    /// <summary>After a pause the point turns the target colour, the marker pops out and the tick pops in.</summary>
    public Tween PlayBecameCompletedTween(Rgba target)
    {
        ShowOutline = false;
        // Marker and tick are both switched on and told apart by scale: the marker at full size,
        // ready to shrink, and the tick at zero, ready to grow.
        ShowLocationMarker = true;
        _locationMarkerObject.Scale = Vector2.One;
        ShowCheckMarkBubble = true;
        _checkMarkBubbleObject.Scale = Vector2.Zero;
        var sequence = _tweens.Sequence().AppendInterval(Config.StartDelay);
        sequence.Append(_tweens.To(() => _pointImage.Colour, c => _pointImage.Colour = c, target, Config.PointColorDuration));
        sequence.Append(_tweens.To(() => _locationMarkerObject.Scale, s => _locationMarkerObject.Scale = s, Vector2.Zero, Config.PopOutDuration));
        AppendPop(sequence, _checkMarkBubbleObject, Config.PopInEndScale, Config.PopInDuration, Config.PopBackDuration);
        // This pause belongs to the sequence, so the caller's end step, which opens the next stage
        // and enables input, waits for it as well.
        sequence.AppendInterval(Config.EndDelay);
        sequence.SetLink(this);
        return sequence;
    }

    /// <summary>
    /// Two tweens make the bounce: up to endScale, then back to exactly 1. With an endScale of 1.2
    /// a node at 0 grows to 1.2 and settles at 1. The node should be at scale zero by then, which
    /// both callers see to before they build their sequence.
    /// </summary>
    private void AppendPop(Sequence sequence, UiNode node, float endScale, float popIn, float popBack)
    {
        sequence.Append(_tweens.To(() => node.Scale, s => node.Scale = s, new Vector2(endScale), popIn));
        sequence.Append(_tweens.To(() => node.Scale, s => node.Scale = s, Vector2.One, popBack));
    }
}
