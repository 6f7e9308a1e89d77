using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldView;

/// <summary>
/// The world's lights at night, placed from its layout: every room lit from inside, lamps along the sidewalk and
/// over the car park. The rooms thin the night's veil where they lie; the lamps draw their pools over it. Both are
/// as strong as <see cref="Alpha"/>.
/// </summary>
public sealed class NightLightsGraphic : UiGraphic
{
    private const float LampSpacing = 260f;
    private const float LampRadius = 60f;
    private const int Rings = 3;
    private static readonly Rgba LampGlow = Palette.LampLight with { A = 34 };
    private static readonly Rgba LampCore = Palette.LampLight with { A = 230 };

    private readonly ICamera _camera;
    private readonly List<WorldRect> _rooms = [];
    private readonly List<Vector2> _lamps = [];

    public NightLightsGraphic(ICamera camera, WorldLayout layout) : base(nameof(NightLightsGraphic))
    {
        _camera = camera;
        RaycastTarget = false;
        FillParent = Thickness.Zero;
        foreach (var area in layout.Areas)
            if (area.Area != AreaType.Parking)
                _rooms.AddRange(area.Floors);
        var walk = layout.Sidewalk;
        for (var x = walk.X + LampSpacing / 2; x < walk.Right; x += LampSpacing) _lamps.Add(new Vector2(x, walk.Y + walk.Height / 2));
        if (layout.Area(AreaType.Parking) is { } lot)
            foreach (var floor in lot.Floors) _lamps.Add(new Vector2(floor.X + floor.Width / 2, floor.Y + floor.Height / 2));
    }

    /// <summary>0 off, 1 fully on.</summary>
    public float Alpha { get; set; }

    public float Clearing => Alpha;

    public Rgba Tint => Palette.LampLight;

    public void AddLitAreas(List<RectF> areas)
    {
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        foreach (var room in _rooms) areas.Add(new RectF(origin.X + room.X * scale, origin.Y - room.Top * scale, room.Width * scale, room.Height * scale));
    }

    public int LightCount => _rooms.Count + _lamps.Count;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var strength = Alpha * alpha;
        if (strength <= 0.004f) return;
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        draw.PushClip(screenRect);
        foreach (var lamp in _lamps)
        {
            var at = origin + new Vector2(lamp.X, -lamp.Y) * scale;
            // Rings of falling strength stand for the soft edge of a pool of light.
            for (var ring = Rings; ring >= 1; ring--) draw.FillCircle(at, LampRadius * scale * ring / Rings, LampGlow.WithAlpha(strength));
            draw.FillCircle(at, 4f * scale, LampCore.WithAlpha(strength));
        }
        draw.PopClip();
    }
}
