using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>
/// A staff member's portrait: a light disc with the staff type's picture in it, or, for a plain colour, a person
/// standing in it dressed in that colour. The tint (grey for a slot not hired) dresses the figure too. The figure is
/// rebuilt only when its colours change, so drawing allocates nothing.
/// </summary>
public sealed class StaffFigureImage : UiImage
{
    private const string SkinName = "Staff";
    // A standing figure is about this many skeleton units tall, feet to hair.
    private const float FigureHeight = 37f;

    // How much of the light disc the picture's disc takes, leaving a ring.
    private const float PictureShare = 0.86f;

    private SkeletonAnimation? _figure;
    private ShadedDrawContext? _shaded;
    private Rgba _dressedIn;
    private Rgba _tintedBy;

    public StaffFigureImage(string name, UiSprite sprite) : base(name, sprite) { }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var tint = DrawColour();
        var radius = MathF.Min(screenRect.Width, screenRect.Height) / 2f;
        draw.FillCircle(screenRect.Center, radius, Multiply(Palette.Porcelain, tint, alpha));
        if (OutlineThickness > 0 && OutlineColour.A > 0) draw.DrawCircleOutline(screenRect.Center, radius, OutlineColour.WithAlpha(alpha), OutlineThickness);
        if (Sprite.Shape == ImageShape.Picture)
        {
            DrawPicture(draw, screenRect.Center, radius * PictureShare, tint, alpha);
            return;
        }
        var figure = Figure(Sprite.Colour, tint);
        var scale = radius * 1.4f / FigureHeight;
        figure.Draw(draw, screenRect.Center + new Vector2(0f, radius * 0.72f), scale, alpha);
    }

    // The staff type's picture on a disc of its colour, ringed by the light disc; the tint greys it all alike.
    private void DrawPicture(IDrawContext draw, Vector2 centre, float radius, Rgba tint, float alpha)
    {
        draw.FillCircle(centre, radius, Multiply(Sprite.Colour, tint, alpha));
        (_shaded ??= new ShadedDrawContext()).Begin(draw, null, alpha, tint);
        Pictures.Draw(_shaded, Sprite.PictureName ?? "", new RectF(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius));
    }

    private SkeletonAnimation Figure(Rgba clothes, Rgba tint)
    {
        if (_figure is not null && _dressedIn == clothes && _tintedBy == tint) return _figure;
        _dressedIn = clothes;
        _tintedBy = tint;
        var skeleton = new SkeletonData().AddPerson(SkinName, Multiply(clothes, tint), Multiply(Palette.HairDark, tint),
            Multiply(Palette.Porcelain, tint), Multiply(Palette.Skin, tint));
        _figure = new SkeletonAnimation(skeleton);
        _figure.SetSkin(SkinName + SkeletonData.FrontSuffix);
        return _figure;
    }
}
