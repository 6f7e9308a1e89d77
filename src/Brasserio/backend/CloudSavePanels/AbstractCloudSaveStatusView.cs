using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>
/// One cloud-save screen inside the master panel: its content hangs under one node that is switched on only while its
/// status is the selected one. Texts stack from the top, buttons stand along the foot.
/// </summary>
public abstract class AbstractCloudSaveStatusView
{
    public const float TitleHeight = 44f;

    private readonly FrameProvider _frames;

    protected AbstractCloudSaveStatusView(UiNode content, FrameProvider frames, CloudSavePanelStatus status, Vector2 panelSize)
    {
        _frames = frames;
        Status = status;
        PanelSize = panelSize;
        PanelParent = content.Add(new UiNode(status + "Screen"));
        PanelParent.Stretch();
        PanelParent.Active = false;
    }

    public CloudSavePanelStatus Status { get; }

    /// <summary>The master panel's size while this screen shows: a notice needs less room than the conflict.</summary>
    public Vector2 PanelSize { get; }

    public UiNode PanelParent { get; }

    public bool IsVisible
    {
        get => PanelParent.Active;
        set => PanelParent.Active = value;
    }

    protected float Width => PanelSize.X - 2 * Theme.PanelPadding;

    protected UiText AddTitle(string name = "Title") => PanelParent.Add(new UiText(name)
    {
        FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Width, TitleHeight), ShrinkToFit = true,
    });

    protected UiText AddText(string name, float top, float height, float fontSize = Theme.FontBody, Rgba? colour = null) => PanelParent.Add(new UiText(name)
    {
        FontSize = fontSize, Colour = colour ?? Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
        Size = new(Width, height), Position = new(0f, top),
    });

    /// <param name="side">-1 left of the centre, 1 right of it, 0 alone in the middle.</param>
    protected (ReactiveButton Button, UiText Label) AddButton(string name, Rgba colour, int side)
    {
        var added = PanelFooterButton.Add(PanelParent, _frames, name, colour, side == 0 ? -1 : side);
        if (side == 0) added.Button.Position = Vector2.Zero;
        return added;
    }
}
