/*
 * Paints a fixed set of room sprites, turning their world positions and sizes into screen ones
 * with the camera's current view. Each draw works out one origin and scale, then walks the same
 * array twice so that raised sprites land on top. The renderers are shared objects that other code
 * changes; nothing is cached from them, so each draw shows their values of that moment.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// Draws the rooms' sprites through the game camera, over the floors and furniture and under the actors: those
/// lifted in drawing order (dropping in) over the others. A flashing sprite is tinted towards its flash colour.
/// </summary>
public sealed class RoomSpritesGraphic : UiGraphic
{
    private readonly ICamera _camera;
    private readonly RoomSpriteRenderer[] _renderers;

    public RoomSpritesGraphic(ICamera camera, IEnumerable<RoomSpriteRenderer> renderers) : base(nameof(RoomSpritesGraphic))
    {
        _camera = camera;
        // Copies the sequence but not the renderers: later additions to the source are not drawn,
        // while changes to a listed renderer are.
        _renderers = renderers.ToArray();
        RaycastTarget = false;
        FillParent = Thickness.Zero;
    }

    public IReadOnlyList<RoomSpriteRenderer> Renderers => _renderers;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        // Two projected points stand for the whole mapping: with world zero at x 100 and world one
        // at x 102, the scale is 2 and world x 30 lands at 160. The same scale serves both axes,
        // so this relies on a uniform, unrotated view.
        var origin = _camera.WorldToScreen(Vector3.Zero);
        var scale = _camera.WorldToScreen(Vector3.UnitX).X - origin.X;
        draw.PushClip(screenRect);
        // Two passes instead of a sort keep array order within each group. Only the sign of
        // SortingOrder counts: 10 and 20 do not order against each other.
        foreach (var renderer in _renderers)
            if (renderer.SortingOrder <= 0) Draw(draw, renderer, origin, scale, alpha);
        foreach (var renderer in _renderers)
            if (renderer.SortingOrder > 0) Draw(draw, renderer, origin, scale, alpha);
        draw.PopClip();
    }

    private static void Draw(IDrawContext draw, RoomSpriteRenderer renderer, Vector2 origin, float scale, float alpha)
    {
        if (!renderer.Active || renderer.Sprite is not { } sprite || renderer.Alpha <= 0f) return;
        var opacity = alpha * renderer.Alpha;
        var flash = Math.Clamp(renderer.FlashAmount, 0f, 1f);
        var body = Rgba.Lerp(sprite.Body, renderer.FlashColour, flash).WithAlpha(opacity);
        var trim = Rgba.Lerp(sprite.Trim, renderer.FlashColour, flash).WithAlpha(opacity);
        // World Y grows upwards and screen Y downwards, hence the subtraction. With origin 300,
        // scale 2, Y 40 and offset 10, the centre is at 200.
        var centre = new Vector2(origin.X + renderer.Position.X * scale, origin.Y - (renderer.Position.Y + renderer.LocalOffsetY) * scale);
        var size = sprite.Size * scale;
        var rect = new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        switch (sprite.Shape)
        {
            case RoomSpriteShape.Circle:
                // The shorter side sets the radius, so the circle stays inside a size that is not
                // square.
                var radius = MathF.Min(size.X, size.Y) / 2;
                draw.FillCircle(centre, radius, body);
                draw.FillCircle(centre, radius * 0.55f, trim);
                break;
            case RoomSpriteShape.Plate:
                draw.FillRect(rect, body, size.Y / 2);
                // A centred strip inset by 15% on each side; its corner radius is half its height,
                // which rounds the ends.
                draw.FillRect(new RectF(rect.X + size.X * 0.15f, centre.Y - size.Y * 0.15f, size.X * 0.7f, size.Y * 0.3f), trim, size.Y * 0.15f);
                break;
            case RoomSpriteShape.Cover:
                draw.FillRect(rect, body);
                break;
            // Draws Box, and would also take any shape without a case of its own.
            default:
                draw.FillRect(rect, body, MathF.Min(size.X, size.Y) * 0.2f);
                draw.FillRect(new RectF(rect.X + size.X * 0.25f, rect.Y + size.Y * 0.25f, size.X * 0.5f, size.Y * 0.5f), trim, MathF.Min(size.X, size.Y) * 0.1f);
                break;
        }
    }
}
