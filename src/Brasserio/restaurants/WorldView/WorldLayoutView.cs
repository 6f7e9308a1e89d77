/*
 * Turns a layout into a flat list of coloured boxes in the constructor, then replays that list
 * every frame. List order is paint order, so the calls in the constructor decide what covers what:
 * ground and street, shadows, floors, car park, furniture, walls. Fill, Outline and Circle append
 * to the list, while Box, Band, Inset, Shift and Clip work out the boxes. OnDraw finds the
 * camera's origin and scale, maps each box to the screen, and draws the tables last from their
 * present state.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.WorldView;

/// <summary>
/// The restaurant's world seen from above, drawn from its layout through the game camera: the street and
/// sidewalk, the car park, every room's floor, furniture at its places, the walls with their doorways and the
/// tables (a locked one as an outline). The picture is built once in world units; a frame only maps it to the
/// screen, and draws the tables as they are now.
/// </summary>
public sealed class WorldLayoutView : UiGraphic
{
    /// <summary>
    /// Shared by walls, door thresholds and the building's shadow, so the three stay matched in
    /// size.
    /// </summary>
    private const float WallThickness = 8f;
    private const float ChairRadius = 9f;
    private const float LineWidth = 2f;

    private readonly ICamera _camera;
    /// <summary>
    /// Filled only while constructing; a later change to the layout does not reach the picture.
    /// </summary>
    private readonly List<Shape> _shapes = [];
    private readonly TableView[] _tables;

    /// <param name="tables">The table spots, drawn bought or locked as each says at the time.</param>
    public WorldLayoutView(WorldLayout layout, ICamera camera, IEnumerable<TableView> tables) : base(nameof(WorldLayoutView))
    {
        _camera = camera;
        // The set of tables is fixed here, but whether each is unlocked is read again at every
        // draw.
        _tables = tables.ToArray();
        RaycastTarget = false;
        FillParent = Thickness.Zero;
        Layout = layout;
        Ground(layout);
        Street(layout);
        // The building's shadow on the ground, as if the sun stood high on the left.
        foreach (var area in layout.Areas.Where(a => a.Walls.Count > 0))
            Fill(Shift(Inflate(area.Floors[0], WallThickness / 2), 7, -7), Palette.Shadow);
        // Floors cover the shadows except where they stick out: grown by 4 and shifted by 7, a
        // shadow shows 11 units past the floor on the right and below, 7 of them beyond the wall.
        foreach (var area in layout.Areas) Floor(area);
        CarPark(layout);
        foreach (var waypoint in layout.Waypoints)
            if (waypoint.Point is { } point) Furniture(point, waypoint.At);
        // Walls come last so their bands lie over floor edges, patterns and furniture.
        foreach (var area in layout.Areas) Walls(area);
    }

    public WorldLayout Layout { get; }

    /// <summary>How many shapes make the picture; for tests and the frame budget.</summary>
    public int ShapeCount => _shapes.Count;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        // Two probes give the whole mapping: where world zero lands and how many pixels one unit
        // spans. This relies on an unrotated camera with the same scale on both axes.
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        draw.PushClip(screenRect);
        foreach (var shape in _shapes) Draw(draw, shape, origin, scale, alpha);
        foreach (var table in _tables) DrawTable(draw, table, origin, scale, alpha);
        draw.PopClip();
    }

    private static void Draw(IDrawContext draw, in Shape shape, Vector2 origin, float scale, float alpha)
    {
        // World Y grows upward and screen Y downward, so the box's top edge becomes the screen
        // rectangle's Y. With origin (400, 300) and scale 2, a box with X 10 and Top 20 starts at
        // (420, 260).
        var rect = new RectF(origin.X + shape.Box.X * scale, origin.Y - shape.Box.Top * scale, shape.Box.Width * scale, shape.Box.Height * scale);
        var colour = shape.Colour.WithAlpha(alpha);
        // An outline keeps at least one pixel when zoomed out: width 2 at scale 0.3 would be 0.6
        // and is drawn as 1.
        if (shape.Outline > 0) draw.DrawRectOutline(rect, colour, MathF.Max(1f, shape.Outline * scale), shape.Corner * scale);
        else draw.FillRect(rect, colour, shape.Corner * scale);
    }

    // Tables are drawn each frame from their spot, so buying one shows at once.
    internal static void DrawTable(IDrawContext draw, TableView table, Vector2 origin, float scale, float alpha)
    {
        var locked = !table.IsUnlocked;
        // Indexed: walking the list through its interface would make an enumerator every frame.
        var seats = table.Seats;
        // Chairs go first so the table top overlaps them. Each is an 18 by 18 box with corner 9,
        // which makes a circle.
        for (var i = 0; i < seats.Count; i++)
        {
            var chair = Box(seats[i], 2 * ChairRadius, 2 * ChairRadius);
            Draw(draw, locked ? new Shape(chair, Palette.InkMuted, ChairRadius, LineWidth) : new Shape(chair, Palette.Wall, ChairRadius, 0), origin, scale, alpha);
        }
        // Any type other than small or big gets a round top, since corner 24 is half of 48.
        var (top, corner) = table.TableType switch
        {
            TableType.Small => (Box(table.Position, 40, 32), 5f),
            TableType.Big => (Box(table.Position, 76, 40), 6f),
            _ => (Box(table.Position, 48, 48), 24f),
        };
        if (locked)
        {
            Draw(draw, new Shape(top, Palette.InkMuted, corner, LineWidth), origin, scale, alpha);
            return;
        }
        // Shadow, top and lighter inlay are stacked in this order. The inlay's corner shrinks with
        // it, 5 to 2 on a small table, and is held at zero or more.
        Draw(draw, new Shape(Shift(top, 0, -3), Palette.Shadow, corner, 0), origin, scale, alpha);
        Draw(draw, new Shape(top, Palette.Furniture, corner, 0), origin, scale, alpha);
        Draw(draw, new Shape(Inset(top, 4), Palette.FurnitureLight, MathF.Max(0, corner - 3), 0), origin, scale, alpha);
    }

    private void Ground(WorldLayout layout)
    {
        // Far wider than the camera's box, so no window shape shows the world's edge.
        Fill(Inflate(layout.Camera.Bounds, 2000), Palette.Ground);
        // Hedges behind the building and along the sides, wherever no floor or road lies.
        var built = layout.Areas.SelectMany(a => a.Floors).ToArray();
        var bounds = layout.Camera.Bounds;
        // Max throws on an empty sequence, so a layout without floors falls back to the lower edge
        // of the bounds.
        var back = built.Length == 0 ? bounds.Y : built.Max(f => f.Top);
        Hedge(built, bounds, back + 26);
        Hedge(built, bounds, layout.Street.Y - 26);
    }

    private void Hedge(WorldRect[] built, WorldRect bounds, float y)
    {
        for (var x = bounds.X + 28; x < bounds.Right - 20; x += 58)
        {
            // The remainder staggers the row without randomness, so a layout gives the same hedge
            // each time. From bounds.X = 0, x runs 28, 86, 144 and the bushes rise by 3, 6 and 0.
            var at = new Vector2(x, y + (x % 3) * 3);
            // The 24-unit margin exceeds the bush radius of 17, so leaves stay off the floors; a
            // bush centred outside the camera's bounds is dropped too.
            if (built.Any(f => Inflate(f, 24).Contains(at)) || !bounds.Contains(at)) continue;
            Circle(at, 17, Palette.Foliage);
            Circle(at + new Vector2(-5, 5), 8, Palette.FoliageLight);
        }
    }

    private void Street(WorldLayout layout)
    {
        var street = layout.Street;
        Fill(street, Palette.Asphalt);
        // The centre line lies halfway between the two lanes' starting heights: starts at Y 20 and
        // 60 put it at 40. Dashes are 28 long in steps of 56, so gaps equal dashes.
        var middle = (layout.LeftStreet.Start.Y + layout.RightStreet.Start.Y) / 2f;
        for (var x = street.X + 12; x < street.Right; x += 56)
            Fill(new WorldRect(x, middle - 1.5f, 28, 3), Palette.RoadMarking);

        var walk = layout.Sidewalk;
        Fill(walk, Palette.Pavement);
        for (var x = walk.X + 40; x < walk.Right; x += 40) Fill(new WorldRect(x, walk.Y, 1.5f, walk.Height), Palette.Kerb);
        Fill(new WorldRect(walk.X, walk.Y, walk.Width, 4), Palette.Kerb);
    }

    private void Floor(LayoutArea area)
    {
        for (var i = 0; i < area.Floors.Count; i++)
        {
            var floor = area.Floors[i];
            // The first dining floor is indoor wood and any further one is decking, so the order
            // of Floors matters.
            var colour = area.Area == AreaType.Dining && i > 0 ? Palette.FloorDeck : FloorColour(area.Area);
            if (area.Area == AreaType.Parking) colour = Palette.AsphaltLight;
            Fill(floor, colour);
            Pattern(area.Area, floor, colour);
        }
        // Shade under each back wall, so the rooms read as boxes with height.
        foreach (var wall in area.Walls)
            if (wall.Start.Y == wall.End.Y && area.Floors[0].Top == wall.Start.Y)
                Fill(new WorldRect(MathF.Min(wall.Start.X, wall.End.X), wall.Start.Y - 7, MathF.Abs(wall.End.X - wall.Start.X), 7), Palette.Shadow);
    }

    private void Pattern(AreaType area, WorldRect floor, Rgba colour)
    {
        // The lines derive from the floor's own colour, so a palette change carries over. Areas in
        // neither case stay plain.
        var line = colour.Darker(0.94f);
        switch (area)
        {
            case AreaType.Dining or AreaType.Lobby or AreaType.Office:
                // Boards are 18 units deep, and none starts within 4 units of the top edge: a
                // floor 60 high gets lines at 18, 36 and 54.
                for (var y = floor.Y + 18; y < floor.Top - 4; y += 18) Fill(new WorldRect(floor.X, y, floor.Width, 1.5f), line);
                break;
            case AreaType.Kitchen or AreaType.Bathroom or AreaType.Cleaning or AreaType.Delivery:
                const float tile = 25f;
                // Only the darker half of the chequer is painted: even rows take columns 0, 2, 4
                // and odd rows 1, 3, 5. Clipping trims the edge tiles, so on a floor 60 wide the
                // tile starting at 50 is cut to 10.
                for (var row = 0; floor.Y + row * tile < floor.Top; row++)
                    for (var column = row % 2; floor.X + column * tile < floor.Right; column += 2)
                        Fill(Clip(new WorldRect(floor.X + column * tile, floor.Y + row * tile, tile, tile), floor), line);
                break;
        }
    }

    private void CarPark(WorldLayout layout)
    {
        // Where cars drive off the street and through the lot: the straight links between two waypoints only cars may enter.
        foreach (var waypoint in layout.Waypoints.Where(w => w.Mode == LocomotionMode.Vehicle))
            foreach (var link in waypoint.Links)
                if (layout.TryGetWaypoint(link, out var to) && to.Mode == LocomotionMode.Vehicle && (to.At.X == waypoint.At.X || to.At.Y == waypoint.At.Y)
                    && !(layout.Street.Contains(waypoint.At) && layout.Street.Contains(to.At)))
                    Fill(Band(waypoint.At, to.At, 40), Palette.AsphaltLight);
        // Bay markings and the lot's kerb follow the driving lanes, which would otherwise paint
        // over them.
        foreach (var slot in layout.Points(Interaction.Parking)) Outline(Box(slot.At, 44, 64), Palette.RoadMarking, LineWidth);
        if (layout.Area(AreaType.Parking) is { } lot)
            foreach (var floor in lot.Floors) Outline(floor, Palette.Kerb, 4);
        // Footpaths: the straight links off the sidewalk that only people on foot may enter.
        foreach (var waypoint in layout.Waypoints.Where(w => w.Mode == LocomotionMode.Pedestrian && !layout.Sidewalk.Contains(w.At)))
            foreach (var link in waypoint.Links)
                if (layout.TryGetWaypoint(link, out var to) && to.Mode == LocomotionMode.Pedestrian && (to.At.X == waypoint.At.X || to.At.Y == waypoint.At.Y))
                    Fill(Band(waypoint.At, to.At, 18), Palette.Pavement);
        // The barrier's post; its arm moves, so the actors' layer draws it.
        foreach (var gate in layout.Points(Interaction.ParkingGate)) Fill(Box(gate.At + new Vector2(-26, 0), 8, 8), Palette.Stove, 2);
    }

    /// <summary>
    /// The waypoint is where the person stands, so plus facing puts a piece in front and minus
    /// facing behind. Boxes move with the facing but do not turn: a stove is 42 wide and 30 high
    /// whichever way the cook looks. The point must have at least one anchor, and an interaction
    /// without a case draws nothing.
    /// </summary>
    private void Furniture(LayoutInteractionPoint point, Vector2 at)
    {
        var facing = Facing(point.Anchors[0].Facing);
        switch (point.Interaction)
        {
            case Interaction.Cook:
                // A cook at (100, 100) facing up gets a stove centred on (100, 124), covering X 79
                // to 121 and Y 109 to 139.
                var stove = Box(at + facing * 24, 42, 30);
                Fill(stove, Palette.Stove, 3);
                // Parity of n picks left or right and n < 2 the lower pair, giving (-9, -6), (9,
                // -6), (-9, 6) and (9, 6) about the centre.
                for (var n = 0; n < 4; n++) Circle(stove.Centre + new Vector2(n % 2 == 0 ? -9 : 9, n < 2 ? -6 : 6), 4.5f, Palette.Background);
                break;
            case Interaction.FoodPickUp:
                Fill(Box(at + facing * 16, 46, 12), Palette.Steel, 2);
                break;
            case Interaction.Host:
                Fill(Box(at + facing * 20, 44, 16), Palette.Furniture, 3);
                break;
            case Interaction.CookDelivery:
                Fill(Box(at + facing * 20, 40, 18), Palette.FurnitureLight, 2);
                Fill(Box(at + facing * 20 + new Vector2(-8, 0), 12, 10), Palette.Warning, 1);
                break;
            case Interaction.Manage:
                Fill(Box(at + facing * 22, 46, 22), Palette.Furniture, 3);
                Fill(Box(at + facing * 22 + new Vector2(8, 0), 14, 10), Palette.Steel, 1);
                break;
            case Interaction.MaintainGenerator:
                Fill(Box(at + facing * 30, 54, 34), Palette.Stove, 4);
                Fill(Box(at + facing * 30, 40, 6), Palette.Warning, 2);
                break;
            case Interaction.WaitForShiftEnd:
                Fill(Box(at - facing * 22, 26, 12), Palette.Steel, 1);
                break;
            case Interaction.Toilet:
                // The cubicle outline goes under the fixtures; the bowl sits on the waypoint
                // itself and the narrower piece 16 units behind it.
                Outline(Box(at - facing * 2, 36, 44), Palette.Kerb, LineWidth);
                Fill(Box(at - facing * 16, 20, 8), Palette.Porcelain, 2);
                Fill(Box(at, 16, 20), Palette.Porcelain, 8);
                break;
            case Interaction.WashBasin:
                Fill(Box(at + facing * 16, 34, 14), Palette.Steel, 2);
                Circle(at + facing * 16, 5, Palette.Porcelain);
                break;
            case Interaction.LobbyQueue or Interaction.ToiletQueue or Interaction.Entertainment1Queue or Interaction.Entertainment2Queue
                or Interaction.Entertainment3Queue or Interaction.Entertainment4Queue:
                Circle(at + new Vector2(-16, 0), 3, Palette.Warning);
                Circle(at + new Vector2(16, 0), 3, Palette.Warning);
                break;
            case Interaction.Entertainment1 or Interaction.Entertainment2 or Interaction.Entertainment3 or Interaction.Entertainment4:
                var attraction = Box(at + facing * 26, 30, 24);
                Fill(attraction, EntertainmentColour(point.Interaction), 5);
                Fill(Box(attraction.Centre, 18, 10), Palette.Background, 2);
                break;
            case Interaction.ServeEntertainment1 or Interaction.ServeEntertainment2 or Interaction.ServeEntertainment3 or Interaction.ServeEntertainment4:
                Fill(Box(at + facing * 20, 48, 14), Palette.Furniture, 3);
                break;
        }
    }

    private void Walls(LayoutArea area)
    {
        foreach (var wall in area.Walls) Fill(Band(wall.Start, wall.End, WallThickness), Palette.Wall);
        foreach (var door in area.Doors)
        {
            // The threshold repeats the wall's thickness and is added after this area's walls, so
            // it reads as an opening in them. For a street door 40 wide the band is 48 and the
            // awning 76, hanging from 20 below the threshold to 2 above its lower edge.
            var threshold = Band(door.Start, door.End, WallThickness);
            Fill(threshold, Palette.FurnitureLight);
            // The guests' way in: a striped awning over the lobby's street door.
            if (area.Area == AreaType.Lobby && door.Start.Y == door.End.Y && door.Start.Y == area.Floors[0].Y)
                Awning(new WorldRect(threshold.X - 14, threshold.Y - 20, threshold.Width + 28, 22));
        }
    }

    private void Awning(WorldRect box)
    {
        Fill(Shift(box, 4, -4), Palette.Shadow, 3);
        Fill(box, Palette.Porcelain, 3);
        const float stripe = 12f;
        // Only whole stripes that end 3 units short of the right edge are drawn: a box 76 wide
        // gets them at 3, 27 and 51.
        for (var x = box.X + 3; x + stripe <= box.Right - 3; x += 2 * stripe) Fill(new WorldRect(x, box.Y, stripe, box.Height), Palette.Accent);
        // Added last so the dark hem covers the lower ends of the stripes.
        Fill(new WorldRect(box.X, box.Y, box.Width, 4), Palette.AccentDark, 2);
    }

    /// <summary>
    /// Areas not named here share the party floor, so a new area type gets that colour until it has
    /// its own arm.
    /// </summary>
    private static Rgba FloorColour(AreaType area) => area switch
    {
        AreaType.Dining => Palette.FloorWood,
        AreaType.Lobby => Palette.Floor,
        AreaType.Kitchen or AreaType.Cleaning or AreaType.Delivery => Palette.FloorTile,
        AreaType.Bathroom => Palette.FloorTileBlue,
        AreaType.Office => Palette.FloorCarpet,
        AreaType.Power => Palette.FloorConcrete,
        AreaType.Parking => Palette.AsphaltLight,
        _ => Palette.FloorParty,
    };

    /// <summary>
    /// The caller passes only the four attractions, so the default arm serves Entertainment4.
    /// </summary>
    private static Rgba EntertainmentColour(Interaction interaction) => interaction switch
    {
        Interaction.Entertainment1 => Palette.Accent,
        Interaction.Entertainment2 => Palette.Gems,
        Interaction.Entertainment3 => Palette.Cash,
        _ => Palette.Warning,
    };

    private static Vector2 Facing(FacingDirection facing)
    {
        // Enum values must count eighths of a turn anticlockwise from right: 0 gives (1, 0), 1
        // about (0.707, 0.707), 2 (0, 1). Rounding removes the tiny residue of float cosines, so
        // straight facings do not nudge furniture sideways.
        var angle = (int)facing * MathF.PI / 4f;
        return new Vector2(MathF.Round(MathF.Cos(angle), 3), MathF.Round(MathF.Sin(angle), 3));
    }

    /// <summary>
    /// An outline width of zero is what tells Draw to fill the box.
    /// </summary>
    private void Fill(WorldRect box, Rgba colour, float corner = 0) => _shapes.Add(new Shape(box, colour, corner, 0));

    private void Outline(WorldRect box, Rgba colour, float width, float corner = 0) => _shapes.Add(new Shape(box, colour, corner, width));

    /// <summary>
    /// A square whose corner radius is half its side is drawn as a circle, so one shape type serves
    /// for both.
    /// </summary>
    private void Circle(Vector2 centre, float radius, Rgba colour) => Fill(Box(centre, 2 * radius, 2 * radius), colour, radius);

    private static WorldRect Box(Vector2 centre, float width, float height) => new(centre.X - width / 2, centre.Y - height / 2, width, height);

    /// <summary>
    /// A negative amount grows the box, which is how Inflate works. Inset by 4 turns a 40 by 32
    /// table top into 32 by 24 about the same centre.
    /// </summary>
    private static WorldRect Inset(WorldRect box, float by) => new(box.X + by, box.Y + by, box.Width - 2 * by, box.Height - 2 * by);

    private static WorldRect Inflate(WorldRect box, float by) => Inset(box, -by);

    private static WorldRect Shift(WorldRect box, float x, float y) => box with { X = box.X + x, Y = box.Y + y };

    private static WorldRect Clip(WorldRect box, WorldRect within)
    {
        var x = MathF.Max(box.X, within.X);
        var y = MathF.Max(box.Y, within.Y);
        // Boxes that do not overlap give zero width or height, never a negative size.
        return new WorldRect(x, y, MathF.Max(0, MathF.Min(box.Right, within.Right) - x), MathF.Max(0, MathF.Min(box.Top, within.Top) - y));
    }

    /// <summary>A straight piece between two points, as wide as given; walls and drives run along the axes.</summary>
    private static WorldRect Band(Vector2 a, Vector2 b, float width)
    {
        // Both axes grow by half the width, so ends stick out and walls meeting at a corner close
        // it: (0, 0) to (100, 0) at width 8 gives X -4, Y -4, 108 by 8. A slanted pair would give
        // its whole bounding box, which is why the car park skips links that are not straight.
        var min = Vector2.Min(a, b) - new Vector2(width / 2);
        var max = Vector2.Max(a, b) + new Vector2(width / 2);
        return new WorldRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Sizes are in world units and scaled only when drawn, so zooming never rebuilds the list.
    /// </summary>
    private readonly record struct Shape(WorldRect Box, Rgba Colour, float Corner, float Outline);
}
