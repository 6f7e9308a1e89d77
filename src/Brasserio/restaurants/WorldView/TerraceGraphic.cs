using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldView;

/// <summary>
/// One look of the terrace, the dining floor outside that holds the outside tables, drawn in world units through the
/// game camera: closed, a bare paved lot roped off with the tables for sale marked on it; open, a fence round the deck
/// with a gap to walk in by and a parasol over every bought table.
/// </summary>
public sealed class TerraceGraphic : UiGraphic
{
    private const float PostSize = 8f;
    private const float PostSpacing = 34f;
    private const float RailWidth = 3f;
    private const float GapWidth = 56f;
    private const float ParasolRadius = 30f;

    private readonly ICamera _camera;
    private readonly List<(WorldRect Box, Rgba Colour, float Corner)> _shapes = [];
    private readonly TableView[] _tables;
    private readonly bool _open;

    private TerraceGraphic(string name, ICamera camera, TableView[] tables, bool open) : base(name)
    {
        _camera = camera;
        _tables = tables;
        _open = open;
        RaycastTarget = false;
        FillParent = Thickness.Zero;
    }

    /// <summary>The terrace's floor: the dining floor the first outside table stands on, if the layout has one.</summary>
    public static WorldRect? FindTerrace(WorldLayout layout) =>
        layout.TableSpots(TableType.Outside).FirstOrDefault() is { } spot
            ? layout.Area(Rooms.AreaType.Dining)?.Floors.Select(f => (WorldRect?)f).FirstOrDefault(f => f!.Value.Contains(spot.At))
            : null;

    public static TerraceGraphic Closed(WorldRect terrace, ICamera camera, IEnumerable<TableView> outsideTables)
    {
        var graphic = new TerraceGraphic("TerraceClosed", camera, outsideTables.ToArray(), open: false);
        graphic.Add(terrace, Palette.Pavement, 0f);
        for (var x = terrace.X + 24; x < terrace.Right - 8; x += 40) graphic.Add(new WorldRect(x, terrace.Y, 1.5f, terrace.Height), Palette.Kerb, 0f);
        // The rope runs round the lot between short posts.
        graphic.Border(terrace, Palette.Danger, Palette.Steel, gap: false);
        return graphic;
    }

    public static TerraceGraphic Open(WorldRect terrace, ICamera camera, IEnumerable<TableView> outsideTables)
    {
        var graphic = new TerraceGraphic("TerraceOpen", camera, outsideTables.ToArray(), open: true);
        graphic.Border(terrace, Palette.FurnitureLight, Palette.Furniture, gap: true);
        return graphic;
    }

    /// <summary>How many shapes make the fixed part of the look.</summary>
    public int ShapeCount => _shapes.Count;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        draw.PushClip(screenRect);
        foreach (var (box, colour, corner) in _shapes) draw.FillRect(ToScreen(box, origin, scale), colour.WithAlpha(alpha), corner * scale);
        // The lot covers the floor's table outlines, so it marks the spots for sale again, as the dining room shows its own.
        if (!_open)
        {
            for (var i = 0; i < _tables.Length; i++) WorldLayoutView.DrawTable(draw, _tables[i], origin, scale, alpha);
            draw.PopClip();
            return;
        }
        // Parasols follow the tables as they are bought; indexed, so a frame makes no enumerator.
        for (var i = 0; i < _tables.Length; i++)
        {
            if (!_tables[i].IsUnlocked) continue;
            var centre = new Vector2(origin.X + _tables[i].Position.X * scale, origin.Y - _tables[i].Position.Y * scale);
            draw.FillCircle(centre + new Vector2(4, 4) * scale, ParasolRadius * scale, Palette.Shadow.WithAlpha(alpha));
            draw.FillCircle(centre, ParasolRadius * scale, Palette.ClothesRed.WithAlpha(alpha));
            draw.FillCircle(centre, ParasolRadius * 0.62f * scale, Palette.White.WithAlpha(alpha));
            draw.FillCircle(centre, ParasolRadius * 0.36f * scale, Palette.ClothesRed.WithAlpha(alpha));
            draw.FillCircle(centre, 3f * scale, Palette.Steel.WithAlpha(alpha));
        }
        draw.PopClip();
    }

    private static RectF ToScreen(WorldRect box, Vector2 origin, float scale) =>
        new(origin.X + box.X * scale, origin.Y - box.Top * scale, box.Width * scale, box.Height * scale);

    private void Add(WorldRect box, Rgba colour, float corner) => _shapes.Add((box, colour, corner));

    // Rails along the four edges with posts at even steps; the open terrace leaves a gap in the middle of the
    // street side, where the guests come in.
    private void Border(WorldRect terrace, Rgba rail, Rgba post, bool gap)
    {
        var middle = terrace.X + terrace.Width / 2;
        var half = gap ? GapWidth / 2 : 0f;
        Add(new WorldRect(terrace.X, terrace.Y - RailWidth / 2, middle - half - terrace.X, RailWidth), rail, 0f);
        Add(new WorldRect(middle + half, terrace.Y - RailWidth / 2, terrace.Right - middle - half, RailWidth), rail, 0f);
        Add(new WorldRect(terrace.X, terrace.Top - RailWidth / 2, terrace.Width, RailWidth), rail, 0f);
        Add(new WorldRect(terrace.X - RailWidth / 2, terrace.Y, RailWidth, terrace.Height), rail, 0f);
        Add(new WorldRect(terrace.Right - RailWidth / 2, terrace.Y, RailWidth, terrace.Height), rail, 0f);
        for (var x = terrace.X; x <= terrace.Right + 0.5f; x += PostSpacing)
        {
            if (!gap || MathF.Abs(x - middle) >= half) Post(new Vector2(x, terrace.Y), post);
            Post(new Vector2(x, terrace.Top), post);
        }
        for (var y = terrace.Y + PostSpacing; y < terrace.Top - 0.5f; y += PostSpacing)
        {
            Post(new Vector2(terrace.X, y), post);
            Post(new Vector2(terrace.Right, y), post);
        }
    }

    private void Post(Vector2 at, Rgba colour) => Add(new WorldRect(at.X - PostSize / 2, at.Y - PostSize / 2, PostSize, PostSize), colour, 2f);
}
