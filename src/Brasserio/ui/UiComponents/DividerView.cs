/*
 * Wraps one image node drawn as a line along the top of its parent; the constructor is private, so
 * callers outside get an instance through the nested Factory.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.UiComponents;

/// <summary>The thin line between the entries of a list.</summary>
public sealed class DividerView
{
    public const float Thickness = 2f;

    private readonly UiImage _line;

    private DividerView(UiNode parent)
    {
        // Anchored to both top corners with no extra width, so the line follows the parent's
        // width. It is 2 high with a corner radius of 1, which rounds its ends.
        _line = parent.Add(new UiImage(nameof(DividerView), UiSprite.Rounded(Palette.PanelBorder, Thickness / 2f))
        {
            RaycastTarget = false, AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Pivots.TopLeft, Size = new(0f, Thickness),
        });
    }

    public UiNode Node => _line;

    public void Show(bool show) => _line.Active = show;

    /// <summary>Makes a divider under the given parent.</summary>
    public sealed class Factory : IFactory<UiNode, DividerView>
    {
        public DividerView Create(UiNode param) => new(param);
    }
}
