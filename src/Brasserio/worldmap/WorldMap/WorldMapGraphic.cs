/*
 * Paints the map's landscape anew on each draw, back to front: ground, meadows, water, roads,
 * trees. OnDraw asks the camera for two points only and derives an origin and a scale from them;
 * the helpers turn world coordinates into screen ones with these. Positions, widths, radii and
 * corners are therefore all given in world units, and the order of the calls decides what covers
 * what.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// The world map's landscape drawn from its layout through the game camera: the ground, meadows, water, the roads and
/// trees. The buildings stand over it, each a view of its own.
/// </summary>
public sealed class WorldMapGraphic : UiGraphic
{
    private const float RoadWidth = 46f;

    private readonly ICamera _camera;
    private readonly WorldMapLayout _layout;

    public WorldMapGraphic(WorldMapLayout layout, ICamera camera) : base(nameof(WorldMapGraphic))
    {
        _camera = camera;
        _layout = layout;
        // The graphic fills its parent, so as a raycast target it could take the taps meant for
        // others.
        RaycastTarget = false;
        FillParent = Thickness.Zero;
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var origin = _camera.WorldToScreen(Vector3.Zero);
        // Pixels per world unit, measured along X and used for both axes, which holds for a camera
        // that neither rotates nor stretches the map.
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        draw.PushClip(screenRect);
        // The ground reaches 4000 units past the camera's box, so a view that passes the box still
        // shows ground; the clip cuts the rest.
        Fill(draw, Inflate(_layout.Camera.Bounds, 4000), Palette.Ground, origin, scale, alpha);
        var meadows = _layout.Meadows;
        for (var i = 0; i < meadows.Count; i++) Fill(draw, meadows[i], Palette.FoliageLight, origin, scale, alpha, 60);
        var water = _layout.Water;
        for (var i = 0; i < water.Count; i++)
        {
            // Three nested boxes make a paved rim, the water and a lighter middle: water of 200 by
            // 100 gives 220 by 120, then 200 by 100, then 152 by 52.
            Fill(draw, Inflate(water[i], 10), Palette.Pavement, origin, scale, alpha, 40);
            Fill(draw, water[i], Palette.WindowGlass, origin, scale, alpha, 36);
            Fill(draw, Inflate(water[i], -24), Palette.RareLight, origin, scale, alpha, 30);
        }
        var roads = _layout.Roads;
        // All kerbs go down before any asphalt, so no kerb cuts across another road at a junction.
        // Kerbs are 54 wide, which leaves 4 showing on each side.
        for (var i = 0; i < roads.Count; i++) Road(draw, roads[i], RoadWidth + 8, Palette.Kerb, origin, scale, alpha);
        for (var i = 0; i < roads.Count; i++) Road(draw, roads[i], RoadWidth, Palette.Asphalt, origin, scale, alpha);
        var trees = _layout.Trees;
        for (var i = 0; i < trees.Count; i++)
        {
            // World Y points up, so the shadow falls to the lower right and the highlight sits at
            // the upper left.
            Circle(draw, trees[i] + new Vector2(6, -6), 24, Palette.Shadow, origin, scale, alpha);
            Circle(draw, trees[i], 24, Palette.Foliage, origin, scale, alpha);
            Circle(draw, trees[i] + new Vector2(-7, 7), 11, Palette.FoliageLight, origin, scale, alpha);
        }
        draw.PopClip();
    }

    private static void Road(IDrawContext draw, WorldSegment road, float width, Rgba colour, Vector2 origin, float scale, float alpha)
    {
        var along = road.End - road.Start;
        // A road shorter than about 0.001 units has no direction to normalise and would give NaN
        // corners.
        if (along.LengthSquared() < 1e-6f) return;
        // Half the width at a right angle to the road: from (0, 0) to (100, 0) at width 46 this is
        // (0, 23), so the corners lie at y 23 and -23.
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2);
        var (a, b) = (road.Start, road.End);
        var p1 = Screen(a + across, origin, scale);
        var p2 = Screen(b + across, origin, scale);
        var p3 = Screen(b - across, origin, scale);
        var p4 = Screen(a - across, origin, scale);
        var c = colour.WithAlpha(alpha);
        draw.FillTriangle(p1, p2, p3, c);
        draw.FillTriangle(p1, p3, p4, c);
        // Round ends, so roads that meet at an angle join without a notch or a spike.
        draw.FillCircle(Screen(a, origin, scale), width / 2 * scale, c);
        draw.FillCircle(Screen(b, origin, scale), width / 2 * scale, c);
    }

    /// <summary>
    /// Starts from the box's Top, because the upper edge in the world is the smaller Y on the
    /// screen.
    /// </summary>
    private static void Fill(IDrawContext draw, WorldRect box, Rgba colour, Vector2 origin, float scale, float alpha, float corner = 0) =>
        draw.FillRect(new RectF(origin.X + box.X * scale, origin.Y - box.Top * scale, box.Width * scale, box.Height * scale), colour.WithAlpha(alpha),
            corner * scale);

    private static void Circle(IDrawContext draw, Vector2 centre, float radius, Rgba colour, Vector2 origin, float scale, float alpha) =>
        draw.FillCircle(Screen(centre, origin, scale), radius * scale, colour.WithAlpha(alpha));

    /// <summary>
    /// With origin (400, 300) and scale 0.5, world (100, 40) lands on (450, 280).
    /// </summary>
    private static Vector2 Screen(Vector2 world, Vector2 origin, float scale) => new(origin.X + world.X * scale, origin.Y - world.Y * scale);

    /// <summary>
    /// Moves every side outward, or inward for a negative value; at -24 a box must be over 48 in
    /// both directions to keep a positive size.
    /// </summary>
    private static WorldRect Inflate(WorldRect box, float by) => new(box.X - by, box.Y - by, box.Width + 2 * by, box.Height + 2 * by);
}
