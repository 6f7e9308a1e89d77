/*
 * Lays out the staff tab and offers setters and update methods through which a controller fills
 * it; it holds no staff rules of its own. The constructor builds the fixed parts: header, wage
 * lines and buttons. Member images are instead made on demand by AddContainer, six to a row, and
 * afterwards only shown, hidden or recoloured. The update methods rely on the order of the image
 * list, where the lowest indexes are the visible and the hired members.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>
/// The staff tab: the staff's icon, name and whom they attend to on top, one image per possible member in rows
/// of six (hired ones in colour, the rest grey), the wages, and the fire and hire buttons at the bottom.
/// </summary>
public sealed class StaffManagementTabView : UiNode
{
    /// <summary>
    /// Also used by the controller to work out how many rows a staff maximum needs, so both sides
    /// change together.
    /// </summary>
    public const int ImagesPerContainer = 6;
    private const float IconSize = 96f;
    private const float StaffImageSize = 56f;
    /// <summary>
    /// Top inset of the rows: the icon's height plus two spacings, which keeps them below the
    /// header.
    /// </summary>
    private const float RowTop = IconSize + 2 * Theme.Spacing;
    private const float ButtonHeight = 84f;

    private readonly UiImage _iconImage;
    private readonly UiText _staffTypeText;
    private readonly UiText _attendsToText;
    private readonly UiText _dailyWageText;
    private readonly UiText _totalDailyWagesText;
    private readonly UiText _hireCostText;
    private readonly UiText _hireText;
    private readonly UiText _fireText;
    private readonly UiNode _rowsParent;
    /// <summary>
    /// Both lists only grow, and AddContainer is the one place that does it, so there are six
    /// images to each row and image n lies in row n / 6.
    /// </summary>
    private readonly List<UiNode> _containerStaffImages = [];
    private readonly List<UiImage> _staffImages = [];
    /// <summary>
    /// Kept apart from the images so that rows made later start with the current icon; the circle
    /// serves until StaffSprite is first set.
    /// </summary>
    private UiSprite _staffSprite = UiSprite.Circle(Palette.AccentDark);

    /// <param name="buttonWidth">Narrower where the tab shares its panel with a list.</param>
    public StaffManagementTabView(float buttonWidth = 240f) : base(nameof(StaffManagementTabView))
    {
        var buttonSize = new Vector2(buttonWidth, ButtonHeight);
        RaycastTarget = false;
        FillParent = new Thickness(Theme.SpacingLarge);

        _iconImage = Add(new StaffFigureImage("StaffIcon", _staffSprite) { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(IconSize) });
        _iconImage.OutlineColour = Theme.PanelOutline;
        _iconImage.OutlineThickness = Theme.OutlineThickness;
        // The header texts start to the right of the icon, and Line takes the same value off their
        // width.
        var textLeft = IconSize + Theme.SpacingLarge;
        _staffTypeText = Add(Line("StaffType", Theme.FontTitle, textLeft, 4f, 48f));
        _attendsToText = Add(Line("AttendsTo", Theme.FontButton, textLeft, 56f, 36f));

        // The bottom inset is 84 + 96 = 180. The upper wage line starts 136 above the bottom and
        // is 36 high, so it ends at 172 and stays 8 clear of the rows.
        _rowsParent = Add(new UiNode("StaffImages") { RaycastTarget = false, FillParent = new Thickness(0f, RowTop, 0f, ButtonHeight + 96f) });

        _dailyWageText = Add(BottomLine("DailyWage", ButtonHeight + 52f));
        _totalDailyWagesText = Add(BottomLine("TotalDailyWages", ButtonHeight + Theme.Spacing));

        FireButton = Add(new ReactiveButton("FireButton", UiSprite.Rounded(Palette.Danger))
            { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Size = buttonSize });
        _fireText = FireButton.Add(new UiText("Fire") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });

        HireButton = Add(new ReactiveButton("HireButton", UiSprite.Rounded(Theme.ButtonConfirm))
            { Anchor = Anchors.BottomRight, Pivot = Pivots.BottomRight, Size = buttonSize });
        // Caption and price share the 84 high button: the caption spans 6 to 42 from the top and
        // the price 36 to 78, so their boxes overlap by 6.
        _hireText = HireButton.Add(new UiText("Hire") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, 6f, 0f, ButtonHeight / 2) });
        _hireCostText = HireButton.Add(new UiText("HireCost")
            { FontSize = Theme.FontButton, Renderer = RichLabelRenderer.SingleLine, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, ButtonHeight / 2 - 6f, 0f, 6f) });
    }

    public ReactiveButton FireButton { get; }
    public ReactiveButton HireButton { get; }
    public IReadOnlyList<UiNode> ContainerStaffImages => _containerStaffImages;
    public IReadOnlyList<UiImage> StaffImages => _staffImages;

    public string DailyWageText { get => _dailyWageText.Text; set => _dailyWageText.Text = value; }
    public string TotalDailyWagesText { get => _totalDailyWagesText.Text; set => _totalDailyWagesText.Text = value; }
    public string HireCostText { get => _hireCostText.Text; set => _hireCostText.Text = value; }
    public string StaffTypeText { get => _staffTypeText.Text; set => _staffTypeText.Text = value; }
    public string AttendsToText { get => _attendsToText.Text; set => _attendsToText.Text = value; }
    public string HireText { get => _hireText.Text; set => _hireText.Text = value; }
    public string FireText { get => _fireText.Text; set => _fireText.Text = value; }
    public bool IsAttendsToTextShown => _attendsToText.Active;

    /// <summary>The one icon every member image and the header show.</summary>
    public UiSprite StaffSprite
    {
        // Stores the sprite as well as applying it: existing images, hidden ones included, change
        // here, and later ones read the field in AddContainer.
        set
        {
            _staffSprite = value;
            _iconImage.Sprite = value;
            foreach (var image in _staffImages) image.Sprite = value;
        }
    }

    public void ShowAttendsToText(bool visible) => _attendsToText.Active = visible;

    /// <summary>
    /// Adds missing rows, then shows the first count of them. A smaller count hides the surplus for
    /// reuse, and zero hides every row.
    /// </summary>
    public void UpdateVisibleContainerStaffSprites(int count)
    {
        while (_containerStaffImages.Count < count) AddContainer();
        for (var i = 0; i < _containerStaffImages.Count; i++) _containerStaffImages[i].Active = i < count;
    }

    /// <summary>
    /// Images come six at a time, so a count of 7 needs 12 images, of which indexes 0 to 6 are
    /// shown. After the row update with a rounded-up count there are already enough, and the loop
    /// adds nothing.
    /// </summary>
    public void UpdateVisibleStaffSprites(int count)
    {
        while (_staffImages.Count < count) AddContainer();
        for (var i = 0; i < _staffImages.Count; i++) _staffImages[i].Active = i < count;
    }

    /// <summary>
    /// Hired members fill from index 0. Hidden images are tinted too, which does no harm to the
    /// display, and a hired count above the number of images simply colours them all.
    /// </summary>
    public void UpdateStaffSprites(int hired)
    {
        for (var i = 0; i < _staffImages.Count; i++) _staffImages[i].Colour = i < hired ? Palette.White : Theme.DisabledTint;
    }

    /// <summary>
    /// Takes the button away instead of greying it; whether a visible button can be used is left to
    /// the command bound to it.
    /// </summary>
    public void ShowHasMaxStaff(bool hasMax) => HireButton.Active = !hasMax;

    // Rows are made as an area needs them and kept; the tab hides the ones the selected area does not use.
    private void AddContainer()
    {
        // Read before the row is added, so it is the new row's zero-based index and sets both its
        // name and its vertical position.
        var row = _containerStaffImages.Count;
        // The width is six images and the five gaps between them: 6 * 56 = 336 plus five spacings.
        // Each row starts one image height and one spacing below the last.
        var container = _rowsParent.Add(new UiNode("StaffImageContainer" + row)
        {
            RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(0f, row * (StaffImageSize + Theme.Spacing)),
            Size = new(ImagesPerContainer * StaffImageSize + (ImagesPerContainer - 1) * Theme.Spacing, StaffImageSize),
        });
        _containerStaffImages.Add(container);
        for (var i = 0; i < ImagesPerContainer; i++)
        {
            // The count runs on across rows, so the second row starts with StaffImage6 and the
            // number in the name equals the image's list index.
            var image = container.Add(new StaffFigureImage("StaffImage" + _staffImages.Count, _staffSprite)
            {
                RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
                Position = new(i * (StaffImageSize + Theme.Spacing), 0f), Size = new(StaffImageSize),
            });
            image.OutlineColour = Theme.PanelOutline;
            image.OutlineThickness = 2f;
            _staffImages.Add(image);
        }
    }

    /// <summary>
    /// A line hung from the parent's top edge. The anchors span the full width, so moving it right
    /// by x needs the -x in SizeDelta to keep its right end at the parent's edge.
    /// </summary>
    private static UiText Line(string name, float fontSize, float x, float y, float height) => new(name)
    {
        FontSize = fontSize, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, Renderer = RichLabelRenderer.SingleLine,
        AnchorMin = new(0f, 0f), AnchorMax = new(1f, 0f), Pivot = Pivots.TopLeft, AnchoredPosition = new(x, y), SizeDelta = new(-x, height),
    };

    /// <summary>
    /// A full-width line measured from the parent's bottom edge. Y grows downwards, so the offset
    /// is negated to lift the line's lower edge by that distance.
    /// </summary>
    private static UiText BottomLine(string name, float bottom) => new(name)
    {
        FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, Renderer = RichLabelRenderer.SingleLine,
        AnchorMin = new(0f, 1f), AnchorMax = new(1f, 1f), Pivot = Pivots.BottomLeft, AnchoredPosition = new(0f, -bottom), SizeDelta = new(0f, 36f),
    };
}
