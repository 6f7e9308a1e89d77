using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.GameTime;

/// <summary>
/// The day's veil over the world, thin and warm wherever a light shines: the screen is cut along the lit areas'
/// edges into cells, and each row's runs of cells are drawn lit or dark. Areas overlap nowhere twice, so the veil
/// costs one screen's fill however many lights there are. A frame allocates nothing.
/// </summary>
public sealed class VeilGraphic : UiGraphic
{
    /// <summary>What is left of the veil's density in an area lit at full strength.</summary>
    public const float LitDensity = 0.25f;

    private readonly IVeilLights[] _lights;
    private readonly List<RectF> _lit = [];
    private readonly List<float> _xs = [];
    private readonly List<float> _ys = [];

    public VeilGraphic(string name, IEnumerable<IVeilLights> lights) : base(name)
    {
        _lights = lights.ToArray();
        RaycastTarget = false;
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var dark = Colour.WithAlpha(alpha);
        if (dark.A == 0) return;
        _lit.Clear();
        var clearing = 0f;
        var tint = dark;
        foreach (var light in _lights)
        {
            if (light.Clearing <= 0f) continue;
            clearing = MathF.Max(clearing, MathF.Min(light.Clearing, 1f));
            tint = light.Tint;
            light.AddLitAreas(_lit);
        }
        if (clearing <= 0f || _lit.Count == 0)
        {
            draw.FillRect(screenRect, dark);
            return;
        }
        var lit = Rgba.Lerp(dark, tint, clearing) with { A = (byte)MathF.Round(dark.A * (1f - (1f - LitDensity) * clearing)) };
        Edges(screenRect);
        for (var row = 0; row + 1 < _ys.Count; row++)
        {
            var (top, bottom) = (_ys[row], _ys[row + 1]);
            var middle = (top + bottom) / 2f;
            var start = _xs[0];
            var startLit = IsLit(_xs[0], _xs[1], middle);
            for (var column = 1; column + 1 < _xs.Count; column++)
            {
                var cellLit = IsLit(_xs[column], _xs[column + 1], middle);
                if (cellLit == startLit) continue;
                draw.FillRect(new RectF(start, top, _xs[column] - start, bottom - top), startLit ? lit : dark);
                (start, startLit) = (_xs[column], cellLit);
            }
            draw.FillRect(new RectF(start, top, _xs[^1] - start, bottom - top), startLit ? lit : dark);
        }
    }

    // Every lit edge inside the screen, and the screen's own, in order.
    private void Edges(RectF screen)
    {
        _xs.Clear();
        _ys.Clear();
        _xs.Add(screen.X);
        _xs.Add(screen.Right);
        _ys.Add(screen.Y);
        _ys.Add(screen.Bottom);
        foreach (var area in _lit)
        {
            Add(_xs, area.X, screen.X, screen.Right);
            Add(_xs, area.Right, screen.X, screen.Right);
            Add(_ys, area.Y, screen.Y, screen.Bottom);
            Add(_ys, area.Bottom, screen.Y, screen.Bottom);
        }
        _xs.Sort();
        _ys.Sort();
        Dedupe(_xs);
        Dedupe(_ys);
    }

    private static void Add(List<float> edges, float edge, float from, float to)
    {
        if (edge > from && edge < to) edges.Add(edge);
    }

    private static void Dedupe(List<float> edges)
    {
        var kept = 1;
        for (var i = 1; i < edges.Count; i++)
            if (edges[i] - edges[kept - 1] > 0.01f) edges[kept++] = edges[i];
        edges.RemoveRange(kept, edges.Count - kept);
    }

    private bool IsLit(float left, float right, float y)
    {
        var x = (left + right) / 2f;
        foreach (var area in _lit)
            if (x >= area.X && x < area.Right && y >= area.Y && y < area.Bottom) return true;
        return false;
    }
}
