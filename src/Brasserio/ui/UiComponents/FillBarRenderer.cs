using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

/// <summary>A bar drawn as a track with a fill from the left; the fill fraction is the shader value "_Fill", 0 to 1.</summary>
public sealed class FillBarRenderer : UiGraphic, IPropertyBlockRenderer
{
    public const string FillProperty = "_Fill";

    private MaterialPropertyBlock _applied = new();

    public FillBarRenderer(string name = "Fill") : base(name)
    {
        RaycastTarget = false;
    }

    public Rgba TrackColour { get; set; } = Theme.SliderTrack;

    public float Fill => Math.Clamp(_applied.GetFloat(FillProperty), 0f, 1f);

    public void SetPropertyBlock(MaterialPropertyBlock block) => _applied = block.Copy();

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var radius = screenRect.Height / 2f;
        draw.FillRect(screenRect, TrackColour.WithAlpha(alpha), radius);
        var width = screenRect.Width * Fill;
        if (width > 0) draw.FillRect(screenRect with { Width = width }, Colour.WithAlpha(alpha), radius);
    }
}
