using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// The world map's landscape drawn from its layout through the game camera: the ground, meadows, water, the roads,
/// trees and every building as a small house with a coloured roof and, for the places players go to, a banner with its
/// name. The buildings are scenery here; what tapping them does comes with the buildings' own controllers.
/// </summary>
public sealed class WorldMapGraphic : UiGraphic
{
    private const float RoadWidth = 46f;
    private const float BannerTextSize = 22f;
    private const float MinBannerTextSize = 12f;

    private readonly ICamera _camera;
    private readonly WorldMapLayout _layout;
    private readonly (MapBuilding Building, string Name, Rgba Roof)[] _buildings;

    /// <param name="name">The banner's text of a building; empty for none.</param>
    public WorldMapGraphic(WorldMapLayout layout, ICamera camera, Func<MapBuilding, string> name) : base(nameof(WorldMapGraphic))
    {
        _camera = camera;
        _layout = layout;
        RaycastTarget = false;
        FillParent = Thickness.Zero;
        // Drawn from the back of the picture to the front, so a lower building stands before a higher one.
        _buildings = layout.Buildings.OrderByDescending(b => b.Footprint.Y).Select(b => (b, name(b), RoofOf(b))).ToArray();
    }

    public int BuildingCount => _buildings.Length;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        draw.PushClip(screenRect);
        Fill(draw, Inflate(_layout.Camera.Bounds, 4000), Palette.Ground, origin, scale, alpha);
        var meadows = _layout.Meadows;
        for (var i = 0; i < meadows.Count; i++) Fill(draw, meadows[i], Palette.FoliageLight, origin, scale, alpha, 60);
        var water = _layout.Water;
        for (var i = 0; i < water.Count; i++)
        {
            Fill(draw, Inflate(water[i], 10), Palette.Pavement, origin, scale, alpha, 40);
            Fill(draw, water[i], Palette.WindowGlass, origin, scale, alpha, 36);
            Fill(draw, Inflate(water[i], -24), Palette.RareLight, origin, scale, alpha, 30);
        }
        var roads = _layout.Roads;
        for (var i = 0; i < roads.Count; i++) Road(draw, roads[i], RoadWidth + 8, Palette.Kerb, origin, scale, alpha);
        for (var i = 0; i < roads.Count; i++) Road(draw, roads[i], RoadWidth, Palette.Asphalt, origin, scale, alpha);
        var trees = _layout.Trees;
        for (var i = 0; i < trees.Count; i++)
        {
            Circle(draw, trees[i] + new Vector2(6, -6), 24, Palette.Shadow, origin, scale, alpha);
            Circle(draw, trees[i], 24, Palette.Foliage, origin, scale, alpha);
            Circle(draw, trees[i] + new Vector2(-7, 7), 11, Palette.FoliageLight, origin, scale, alpha);
        }
        for (var i = 0; i < _buildings.Length; i++) House(draw, _buildings[i], origin, scale, alpha);
        draw.PopClip();
    }

    private static void House(IDrawContext draw, in (MapBuilding Building, string Name, Rgba Roof) house, Vector2 origin, float scale, float alpha)
    {
        var box = house.Building.Footprint;
        Fill(draw, new WorldRect(box.X + 10, box.Y - 10, box.Width, box.Height), Palette.Shadow, origin, scale, alpha, 8);
        var wallHeight = box.Height * 0.55f;
        var walls = new WorldRect(box.X, box.Y, box.Width, wallHeight);
        Fill(draw, walls, Palette.Floor, origin, scale, alpha, 4);
        Fill(draw, new WorldRect(box.X, box.Y, box.Width, 6), Palette.Skirting, origin, scale, alpha);
        // The roof: a gable over the walls, its ridge a darker band.
        var eaves = box.Y + wallHeight;
        var a = Screen(new Vector2(box.X - 8, eaves), origin, scale);
        var b = Screen(new Vector2(box.Right + 8, eaves), origin, scale);
        var c = Screen(new Vector2(box.Right - box.Width * 0.18f, box.Top), origin, scale);
        var d = Screen(new Vector2(box.X + box.Width * 0.18f, box.Top), origin, scale);
        var roof = house.Roof.WithAlpha(alpha);
        draw.FillTriangle(a, b, c, roof);
        draw.FillTriangle(a, c, d, roof);
        Fill(draw, new WorldRect(box.X + box.Width * 0.18f, box.Top - 8, box.Width * 0.64f, 8), Palette.Wall, origin, scale, alpha);
        // A door in the middle and a window either side.
        var door = new WorldRect(box.X + box.Width / 2 - box.Width * 0.09f, box.Y, box.Width * 0.18f, wallHeight * 0.62f);
        Fill(draw, door, Palette.Wall, origin, scale, alpha, 3);
        foreach (var side in (ReadOnlySpan<float>)[0.22f, 0.78f])
            Fill(draw, new WorldRect(box.X + box.Width * side - box.Width * 0.09f, box.Y + wallHeight * 0.35f, box.Width * 0.18f, wallHeight * 0.38f),
                Palette.WindowGlass, origin, scale, alpha, 2);
        if (house.Name.Length == 0) return;
        Banner(draw, house.Name, new Vector2(box.X + box.Width / 2, box.Top + 26), origin, scale, alpha);
    }

    // The banner keeps a size one reads at any zoom, but never outgrows its house much.
    private static void Banner(IDrawContext draw, string name, Vector2 at, Vector2 origin, float scale, float alpha)
    {
        var size = Math.Clamp(BannerTextSize * scale * 2.2f, MinBannerTextSize, BannerTextSize);
        var text = draw.MeasureText(name, size);
        var centre = Screen(at, origin, scale);
        var rect = new RectF(centre.X - text.X / 2 - 8, centre.Y - text.Y / 2 - 4, text.X + 16, text.Y + 8);
        draw.FillRect(new RectF(rect.X + 2, rect.Y + 3, rect.Width, rect.Height), Palette.Shadow.WithAlpha(alpha), 6);
        draw.FillRect(rect, Palette.Panel.WithAlpha(alpha), 6);
        draw.DrawText(name, new Vector2(rect.X + 8, rect.Y + 4), size, Palette.Ink.WithAlpha(alpha));
    }

    private static Rgba RoofOf(MapBuilding building) => building.Location switch
    {
        MapLocation.Restaurant when building.Restaurant == RestaurantId.Event => Palette.Gems,
        MapLocation.Restaurant when building.Restaurant is { } id && id.IsChain() => Palette.RareDark,
        MapLocation.Restaurant => Palette.Accent,
        MapLocation.Shop => Palette.Warning,
        MapLocation.ChainRestaurant => Palette.RareDark,
        _ => Palette.CashDark,
    };

    private static void Road(IDrawContext draw, WorldSegment road, float width, Rgba colour, Vector2 origin, float scale, float alpha)
    {
        var along = road.End - road.Start;
        if (along.LengthSquared() < 1e-6f) return;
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

    private static void Fill(IDrawContext draw, WorldRect box, Rgba colour, Vector2 origin, float scale, float alpha, float corner = 0) =>
        draw.FillRect(new RectF(origin.X + box.X * scale, origin.Y - box.Top * scale, box.Width * scale, box.Height * scale), colour.WithAlpha(alpha),
            corner * scale);

    private static void Circle(IDrawContext draw, Vector2 centre, float radius, Rgba colour, Vector2 origin, float scale, float alpha) =>
        draw.FillCircle(Screen(centre, origin, scale), radius * scale, colour.WithAlpha(alpha));

    private static Vector2 Screen(Vector2 world, Vector2 origin, float scale) => new(origin.X + world.X * scale, origin.Y - world.Y * scale);

    private static WorldRect Inflate(WorldRect box, float by) => new(box.X - by, box.Y - by, box.Width + 2 * by, box.Height + 2 * by);
}
