/*
 * Builds a fixed-size row that is itself one large button, with the icon on the left, three
 * stacked text lines in the middle and the hired count on the right. The positions come from the
 * constants and Theme.Spacing, so the parts fit only as long as these agree. After construction
 * the row changes through its text, icon and visibility properties and through SetSelected, which
 * recolours it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>One staff area's row of the staff category: its icon and name, the wage per member and in all, and how many are hired out of the maximum.</summary>
public sealed class ManagementStaffItemView
{
    /// <summary>
    /// The three text lines fill this height from 2 to 70, so a further line or a larger font needs
    /// a taller row.
    /// </summary>
    public const float Height = 72f;
    public const float Width = 400f;
    private const float IconSize = 52f;
    private const float AmountWidth = 60f;

    private static readonly Rgba NotSelectedColor = Palette.Panel;
    private static readonly Rgba SelectedColor = Palette.Accent;
    private static readonly Rgba NotSelectedTextColor = Theme.Text;
    private static readonly Rgba SelectedTextColor = Palette.TextOnDark;

    private readonly ReactiveButton _selectButton;
    private readonly UiText _staffAreaText;
    private readonly UiText _totalSalariesText;
    private readonly UiText _salaryText;
    private readonly UiText _staffAmountText;
    private readonly StaffFigureImage _staffIconImage;

    public ManagementStaffItemView()
    {
        // The whole row is the button; its own image is the row's background.
        _selectButton = new ReactiveButton("ManagementStaffItem", UiSprite.Rounded(Palette.White, Theme.Corner))
            { Size = new(Width, Height), OutlineColour = Theme.PanelOutline, OutlineThickness = 2f };
        // The white circle is only the first sprite; setting StaffIcon replaces it. Raycasts are
        // off here and on the texts, so touches reach the button underneath.
        _staffIconImage = _selectButton.Add(new StaffFigureImage("StaffIcon", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(IconSize) });
        // One gap before the icon and one after it.
        const float textLeft = Theme.Spacing * 2 + IconSize;
        // Leaves a gap on both sides of the amount. With a spacing of 10 the text starts at 72, is
        // 248 wide and ends at 320, while the amount runs from 330 to 390 in the 400 wide row.
        const float textWidth = Width - textLeft - AmountWidth - Theme.Spacing * 2;
        // One line each, the full width: side by side the two wages ran into each other once the text hit its minimum size.
        _staffAreaText = _selectButton.Add(Line("StaffArea", Theme.FontBody, textLeft, 2f, textWidth, 24f));
        // Each line starts where the one before ends: 2 + 24 = 26, then 26 + 22 = 48.
        _salaryText = _selectButton.Add(Line("Salary", Theme.FontSmall, textLeft, 26f, textWidth, 22f));
        _totalSalariesText = _selectButton.Add(Line("TotalSalaries", Theme.FontSmall, textLeft, 48f, textWidth, 22f));
        _staffAmountText = _selectButton.Add(new UiText("StaffAmount")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(AmountWidth, Height),
        });
        // Gives the row its unselected colours from the start; until then the background has only
        // its white sprite.
        SetSelected(false);
    }

    /// <summary>
    /// The button doubles as the root node, so hiding the root also takes away the click area.
    /// </summary>
    public UiNode Root => _selectButton;
    public ReactiveButton SelectButton => _selectButton;
    public bool IsVisible { set => _selectButton.Active = value; get => _selectButton.Active; }

    public string StaffAreaText { set => _staffAreaText.Text = value; get => _staffAreaText.Text; }
    public string TotalSalariesText { set => _totalSalariesText.Text = value; get => _totalSalariesText.Text; }
    public string SalaryText { set => _salaryText.Text = value; get => _salaryText.Text; }
    public string StaffAmountText { set => _staffAmountText.Text = value; get => _staffAmountText.Text; }
    public UiSprite StaffIcon { set => _staffIconImage.Sprite = value; get => _staffIconImage.Sprite; }
    /// <summary>
    /// Remembers the last SetSelected call, the only place that changes it, so it can't drift from
    /// the colours.
    /// </summary>
    public bool IsSelected { get; private set; }

    /// <summary>The amount keeps its colour: it reads the same on both backgrounds.</summary>
    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        _selectButton.Colour = selected ? SelectedColor : NotSelectedColor;
        // One colour for all three lines, chosen along with the background so that the text stays
        // readable on it.
        var text = selected ? SelectedTextColor : NotSelectedTextColor;
        _staffAreaText.Colour = text;
        _salaryText.Colour = text;
        _totalSalariesText.Colour = text;
    }

    /// <summary>
    /// Places a line by its top left corner within the row, y growing downwards. The colour is only
    /// a start value, as SetSelected overwrites it.
    /// </summary>
    private static UiText Line(string name, float fontSize, float x, float y, float width, float height) => new(name)
    {
        FontSize = fontSize, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
        Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(x, y), Size = new(width, height),
    };
}
