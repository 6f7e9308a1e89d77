using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.SafeArea;

namespace Brasserio.Features.SafeArea;

/// <summary>The device's safe area as a frame on the screen, read every time it draws, so a resized window shows at once.</summary>
public sealed class SafeAreaOutline : UiNode
{
    private const float Thickness = 4f;

    public SafeAreaOutline() : base(nameof(SafeAreaOutline))
    {
        RaycastTarget = false;
        Stretch();
    }

    protected internal override bool Draws => true;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha) =>
        draw.DrawRectOutline(SafeAreaHelper.SafeArea, Palette.Danger.WithAlpha(alpha), Thickness);
}
