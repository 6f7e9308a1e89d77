/*
 * Lays out one table's row and offers its texts, icon, progress and visibility to the controller.
 * From left to right stand the icon, the kind above the number, the income, the progress and the
 * go button. The last two come from StatisticsRowProgress, which takes its vertical measures from
 * the Height declared here.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>One table's row: its kind and number, what a group pays at it, how far it is upgraded, and a button to go to it.</summary>
public sealed class TableStatisticsItemView
{
    /// <summary>
    /// Shared with the service rows and StatisticsRowProgress, so a change moves the parts of both
    /// kinds of row. The fixed offsets of 2, 4 and 6 used with it do not scale.
    /// </summary>
    public const float Height = 64f;
    private const float GoWidth = 80f;
    private const float NameWidth = 110f;
    private const float FigureWidth = 90f;

    private readonly UiInlineIcon _icon;
    private readonly UiText _tableTypeText;
    private readonly UiText _tableText;
    private readonly UiText _incomeAmountText;
    private readonly UiText _upgradeProgressText;
    private readonly UiSlider _upgradeProgressSlider;
    private readonly UiText _goToText;

    public TableStatisticsItemView()
    {
        Root = new UiImage("TableStatisticsItem", UiSprite.Rounded(Palette.Panel, Theme.Corner)) { RaycastTarget = false, Size = new(600f, Height), OutlineColour = Theme.PanelOutline, OutlineThickness = 2f };
        _icon = Root.Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(Theme.IconSizeSmall + 8f) });
        // The left edge of the kind and the number: two spacings and the icon's width, which
        // repeats the IconSizeSmall + 8 given to the icon above. The two have to change together.
        const float textLeft = Theme.Spacing * 2 + Theme.IconSizeSmall + 8f;
        // The kind sits at the bottom of 4 to 36 and the number at the top of 34 to 62. With these
        // alignments the two lines stand close together around the row's middle.
        _tableTypeText = Root.Add(new UiText("TableType")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.LowerLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(textLeft, 4f), Size = new(NameWidth, Height / 2f) });
        _tableText = Root.Add(new UiText("Table")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.UpperLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(textLeft, Height / 2f + 2f), Size = new(NameWidth, Height / 2f - 4f) });
        // The income runs from textLeft + 115 to textLeft + 205, and the progress starts at
        // textLeft + 215, so a gap of 10 stays between them.
        _incomeAmountText = Root.Add(new UiText("IncomeAmount")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(textLeft + NameWidth + 5f, 0f), Size = new(FigureWidth, Height) });
        (_upgradeProgressText, _upgradeProgressSlider) = StatisticsRowProgress.Add(Root, textLeft + NameWidth + FigureWidth + 15f, GoWidth);
        (GoToButton, _goToText) = StatisticsRowProgress.AddGoButton(Root, GoWidth);
    }

    public UiNode Root { get; }
    public ReactiveButton GoToButton { get; }

    public string Icon { set => _icon.Icon = value; get => _icon.Icon; }
    public string TableTypeText { set => _tableTypeText.Text = value; get => _tableTypeText.Text; }
    public string TableText { set => _tableText.Text = value; get => _tableText.Text; }
    public string IncomeAmountText { set => _incomeAmountText.Text = value; get => _incomeAmountText.Text; }
    public string GoToText { set => _goToText.Text = value; get => _goToText.Text; }
    public string UpgradeProgressText => _upgradeProgressText.Text;
    public float UpgradeProgressValue => _upgradeProgressSlider.Value;
    /// <summary>
    /// Stored as the root's active state and not in a field, so reading it tells whether the row
    /// itself is switched on.
    /// </summary>
    public bool IsUnlocked { set => Root.Active = value; get => Root.Active; }

    /// <summary>
    /// Sets the label and the bar in one call so that they show the same progress; the double is
    /// narrowed to the slider's float.
    /// </summary>
    public void SetProgress(string text, double value)
    {
        _upgradeProgressText.Text = text;
        _upgradeProgressSlider.Value = (float)value;
    }
}
