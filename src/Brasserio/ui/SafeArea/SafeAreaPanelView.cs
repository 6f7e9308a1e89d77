using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.SafeArea;

/// <summary>The developer's look at the safe area: a frame around it over the whole screen.</summary>
public sealed class SafeAreaPanelView : PanelView
{
    public static readonly Vector2 Size = new(420, 160);

    public SafeAreaPanelView(PanelCanvas canvas) : base(new DefaultPanelView(canvas, "SafeAreaPanel", Size))
    {
        BasicPanelView.Object.Add(new SafeAreaOutline());
        BasicPanelView.Content.Add(new UiText("Title", "Safe area: inside the red frame")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Anchor = Anchors.Centre, Size = new(Size.X - 2 * Theme.PanelPadding, Theme.ButtonHeight),
        });
    }
}
