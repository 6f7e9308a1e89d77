/*
 * Lays out one service area's row and offers its texts, icon, progress and visibility to the
 * controller. From left to right stand the icon, the name, a figure column, the progress and the
 * go button, the last two made by StatisticsRowProgress. The figure column holds either two lines
 * of hours or one power text in the same place, and TimeVisible switches between them. Horizontal
 * positions add up from the left, so a change to one width moves everything after it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>One service area's row: its name, its staff's hours or the power drawn, how far it is upgraded, and a button to go to it.</summary>
public sealed class ServiceStatisticsItemView
{
    private const float GoWidth = 80f;
    private const float NameWidth = 110f;
    /// <summary>
    /// Width of the column that the hours and the power share.
    /// </summary>
    private const float FigureWidth = 90f;

    private readonly UiInlineIcon _icon;
    private readonly UiText _areaNameText;
    private readonly UiText _opensAtText;
    private readonly UiText _closesAtText;
    private readonly UiText _powerText;
    private readonly UiText _upgradeProgressText;
    private readonly UiSlider _upgradeProgressSlider;
    private readonly UiText _goToText;

    public ServiceStatisticsItemView()
    {
        // Takes the table row's height because StatisticsRowProgress computes its insets from that
        // same constant; another height here would put the progress and the button out of line.
        const float height = TableStatisticsItemView.Height;
        Root = new UiImage("ServiceStatisticsItem", UiSprite.Rounded(Palette.Panel, Theme.Corner)) { RaycastTarget = false, Size = new(600f, height), OutlineColour = Theme.PanelOutline, OutlineThickness = 2f };
        _icon = Root.Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(Theme.IconSizeSmall + 8f) });
        // One spacing, the icon's width of IconSizeSmall + 8, and a second spacing. As a const it
        // can be built only from compile-time constants, the Theme values included.
        const float textLeft = Theme.Spacing * 2 + Theme.IconSizeSmall + 8f;
        _areaNameText = Root.Add(new UiText("AreaName")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(textLeft, 0f), Size = new(NameWidth, height) });
        // The column starts 5 after the name and ends at textLeft + 205 (110 + 5 + 90). The
        // progress begins at textLeft + 215, which leaves a gap of 10.
        const float hoursLeft = textLeft + NameWidth + 5f;
        _opensAtText = Root.Add(Small("OpensAt", hoursLeft, 4f));
        // With a height of 64 each line is 28 high (32 - 4): the opening time covers 4 to 32 and
        // the closing time 32 to 60, so they meet without overlapping.
        _closesAtText = Root.Add(Small("ClosesAt", hoursLeft, height / 2f));
        // Starts at the same left edge as the hours and takes the full height, so it would lie
        // over them if both were active.
        _powerText = Root.Add(new UiText("Power")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(hoursLeft, 0f), Size = new(FigureWidth, height) });
        (_upgradeProgressText, _upgradeProgressSlider) = StatisticsRowProgress.Add(Root, textLeft + NameWidth + FigureWidth + 15f, GoWidth);
        (GoToButton, _goToText) = StatisticsRowProgress.AddGoButton(Root, GoWidth);
        // Ends the constructor's own steps; below it stands just the local function that makes the
        // two small texts.
        return;

        static UiText Small(string name, float left, float top) => new(name)
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(left, top), Size = new(FigureWidth, height / 2f - 4f),
        };
    }

    public UiNode Root { get; }
    public ReactiveButton GoToButton { get; }

    public string Icon { set => _icon.Icon = value; get => _icon.Icon; }
    public string AreaNameText { set => _areaNameText.Text = value; get => _areaNameText.Text; }
    public string OpensAtText { set => _opensAtText.Text = value; get => _opensAtText.Text; }
    public string ClosesAtText { set => _closesAtText.Text = value; get => _closesAtText.Text; }
    public string PowerText { set => _powerText.Text = value; get => _powerText.Text; }
    public string GoToText { set => _goToText.Text = value; get => _goToText.Text; }
    public string UpgradeProgressText => _upgradeProgressText.Text;
    /// <summary>
    /// Reading one of the two hour texts is enough, since TimeVisible sets both together.
    /// </summary>
    public bool IsTimeVisible => _opensAtText.Active;
    public bool IsPowerVisible => _powerText.Active;
    /// <summary>
    /// Switches the whole row through its root and leaves the choice between hours and power as it
    /// was.
    /// </summary>
    public bool IsVisible { set => Root.Active = value; get => Root.Active; }

    /// <summary>
    /// Writes the text and the bar together. The text comes ready made from the caller, and the
    /// value is narrowed to float for the slider.
    /// </summary>
    public void SetProgress(string text, double value)
    {
        _upgradeProgressText.Text = text;
        _upgradeProgressSlider.Value = (float)value;
    }

    /// <summary>The staff's hours, or the power drawn for an area without staff.</summary>
    public void TimeVisible(bool visible)
    {
        // The power text gets the opposite value, so after a call exactly one of the two kinds of
        // figure is active.
        _opensAtText.Active = visible;
        _closesAtText.Active = visible;
        _powerText.Active = !visible;
    }
}
