using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>A prize's picture: its tile, and on it the prize's inline icon when it has one; the material greys both.</summary>
public sealed class EventFestivalPrizeIconView : UiImage
{
    // The inline icons draw their own colours; greying them goes through the material like a picture's shapes.
    private readonly ShadedDrawContext _shaded = new();

    public EventFestivalPrizeIconView(string name) : base(name, UiSprite.Rect(Palette.Clear))
    {
        RaycastTarget = false;
    }

    public EventFestivalPrizeGlyph Glyph
    {
        get => new(_iconName, Sprite);
        set
        {
            Sprite = value.Tile;
            _iconName = value.Icon;
        }
    }

    private string? _iconName;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        base.OnDraw(draw, screenRect, alpha);
        if (_iconName is null || alpha <= 0.01f) return;
        var inset = screenRect.Width * 0.18f;
        var box = new RectF(screenRect.X + inset, screenRect.Y + inset, screenRect.Width - 2 * inset, screenRect.Height - 2 * inset);
        _shaded.Begin(draw, Material, 1f);
        InlineIcons.Draw(_shaded, _iconName, box);
    }

}
