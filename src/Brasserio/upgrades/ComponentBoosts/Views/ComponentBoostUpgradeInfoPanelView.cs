/*
 * Builds a fixed-size animated panel with a title and three pairs of heading and paragraph stacked
 * from the top. The constructor creates the text nodes without content; the controller then writes
 * through the string properties, each of which maps to the title or to one array slot. Nothing is
 * laid out again afterwards, so the constants set the room that a translation has.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>What orders, customer points and progress mean for the boosts: a title and three headed paragraphs.</summary>
public sealed class ComponentBoostUpgradeInfoPanelView : PanelView
{
    public static readonly Vector2 Size = new(640, 440);
    private const float HeadingHeight = 32f;
    private const float ParagraphHeight = 56f;

    private readonly UiText _titleText;
    /// <summary>
    /// Slot 0 is the order pair, 1 customer points and 2 progress; both arrays share that index,
    /// and the properties below rely on it.
    /// </summary>
    private readonly UiText[] _headings = new UiText[3];
    private readonly UiText[] _descriptions = new UiText[3];

    public ComponentBoostUpgradeInfoPanelView(PanelCanvas canvas)
        : base(new AnimatedPanelView(canvas, "ComponentBoostUpgradeInfoPanel", Size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.25f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.15f)))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        // Two close-button widths are taken off, so that a centred title has the same free strip
        // on both sides.
        _titleText = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width - 2 * Theme.CloseButtonSize, MessagePanelLayout.TitleHeight) });
        var top = MessagePanelLayout.TitleHeight + Theme.Spacing;
        for (var i = 0; i < 3; i++)
        {
            _headings[i] = content.Add(new UiText("Heading" + i) { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, top), Size = new(width, HeadingHeight) });
            _descriptions[i] = content.Add(new UiText("Description" + i) { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Alignment = TextAnchor.UpperLeft, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, top + HeadingHeight + Theme.SpacingSmall), Size = new(width, ParagraphHeight) });
            // Each pair moves down by 32 + 56 = 88 plus Spacing. The description starts
            // SpacingSmall below its heading, which this sum leaves out, so the gap before the
            // next heading is Spacing less SpacingSmall.
            top += HeadingHeight + ParagraphHeight + Theme.Spacing;
        }
    }

    public string TitleText { set => _titleText.Text = value; get => _titleText.Text; }
    public string OrderTitleText { set => _headings[0].Text = value; get => _headings[0].Text; }
    public string OrderDescriptionText { set => _descriptions[0].Text = value; get => _descriptions[0].Text; }
    public string CustomerPointsTitleText { set => _headings[1].Text = value; get => _headings[1].Text; }
    public string CustomerPointsDescriptionText { set => _descriptions[1].Text = value; get => _descriptions[1].Text; }
    public string ProgressTitleText { set => _headings[2].Text = value; get => _headings[2].Text; }
    public string ProgressDescriptionText { set => _descriptions[2].Text = value; get => _descriptions[2].Text; }
}
