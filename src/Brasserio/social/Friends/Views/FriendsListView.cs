/*
 * Lays out the whole Friends tab in its constructor: a list column on the left that takes the
 * spare width, and a fixed column on the right with the boost panel, two buttons and a slot at the
 * bottom. The rows are created here and exposed through Rows, so what they show is set from
 * outside, one controller to a row. Afterwards only two methods change the layout: ShowNoFriends
 * swaps the list for the message panel, and SetBoostBar resizes the fill. Texts go through string
 * properties, or through the UiText nodes returned with the social buttons.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.Friends.Views;

/// <summary>
/// The Friends tab: on the left the friends list (or, with none or offline, a panel that says so); on the right the
/// shared boost with its bar and "receive all", the invite and visit buttons, and under them the spot for the social
/// login's connect button.
/// </summary>
public sealed class FriendsListView : UiNode
{
    /// <summary>
    /// The right column keeps this width whatever the tab's size; the list gets size.X less this
    /// and one Theme.SpacingLarge.
    /// </summary>
    public const float ColumnWidth = 440f;
    public const float HeaderHeight = 48f;
    private const float InfoButtonSize = 44f;

    private readonly UiText _title;
    private readonly UiText _count;
    private readonly UiText _countLabel;
    private readonly UiText _noFriendsDescription;
    private readonly UiText _boostTitle;
    private readonly UiText _boostDuration;
    private readonly UiNode _friendsList;
    private readonly UiNode _scrollGradient;
    private readonly UiNode _buttonsBackground;
    private readonly UiNode _noFriendsPanel;
    private readonly UiImage _boostFill;
    /// <summary>
    /// Full width of the boost bar, kept because SetBoostBar scales the fill from it.
    /// </summary>
    private readonly float _barWidth;

    public FriendsListView(Vector2 size, int rows, AvatarSkeletonData portrait, FrameProvider frames) : base(nameof(FriendsListView))
    {
        SizeDelta = size;
        RaycastTarget = false;
        var listWidth = size.X - ColumnWidth - Theme.SpacingLarge;

        var left = Add(new UiNode("Left") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(listWidth, size.Y), RaycastTarget = false });
        _title = left.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(listWidth / 2f, HeaderHeight) });
        // Shifted 60 left of the edge to make room for the count, which is 52 wide there, so 8
        // units remain between label and number. Its own width is cut by the same 60, so it still
        // begins at the middle of the column.
        _countLabel = left.Add(new UiText("CountLabel") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(listWidth / 2f - 60f, HeaderHeight), Position = new(-60f, 0f) });
        _count = left.Add(new UiText("Count") { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(52f, HeaderHeight) });
        // Leaves the header and one gap free at the top. The list and the no-friends panel both
        // use it, so they cover the same area when one replaces the other.
        var body = new Thickness(0f, HeaderHeight + Theme.Spacing, 0f, 0f);
        _friendsList = left.Add(new UiScrollView("FriendsList") { FillParent = body });
        // The height starts at 0 because FitContent sizes the group from its rows; the width is
        // fixed to that of the list.
        var column = ((UiScrollView)_friendsList).SetContent(new UiLayoutGroup("Rows") { Spacing = Theme.SpacingSmall, FitContent = true, Size = new(listWidth, 0f) });
        // ToList is needed because Select is lazy: without it, each pass over Rows would build and
        // add another set of rows. The index becomes the slot in the node's name, so the first row
        // is FriendRow0.
        Rows = Enumerable.Range(0, rows).Select(i => column.Add(new FriendsListItemView(i, listWidth, portrait, frames))).ToList();
        // Both ends use the panel's own colour and differ only in opacity, so the rows fade into
        // the panel at the bottom edge. It takes no pointer hits, as it lies over the list.
        _scrollGradient = left.Add(new UiImage("ScrollGradient", UiSprite.Rect(Palette.White))
        {
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(listWidth, 28f), RaycastTarget = false,
            Gradient = new UiGradient { GradientDir = GradientDir.Vertical, Vertex1 = Theme.PanelFill.WithAlpha(0f), Vertex2 = Theme.PanelFill },
        });
        _noFriendsPanel = left.Add(new UiImage("NoFriendsPanel", UiSprite.Rounded(Palette.Floor.WithAlpha(0.45f), Theme.CornerLarge)) { FillParent = body, RaycastTarget = false });
        // Picture and description are each 120 tall and their positions are 120 apart, from -70 to
        // 50, so they stack without overlapping.
        _noFriendsPanel.Add(new UiImage("Picture", UiSprite.Picture("Heart", Palette.PanelBorder)) { Anchor = Anchors.Centre, Size = new(120f), Position = new(0f, -70f), RaycastTarget = false });
        _noFriendsDescription = _noFriendsPanel.Add(new UiText("Description")
        {
            FontSize = Theme.FontButton, Colour = Theme.TextMuted, Anchor = Anchors.Centre, Size = new(listWidth - 2 * Theme.SpacingLarge, 120f),
            Position = new(0f, 50f), RaycastTarget = false,
        });

        var right = Add(new UiNode("Right") { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(ColumnWidth, size.Y), RaycastTarget = false });
        // The height of 236 is repeated in buttonsTop below; change both together, or the button
        // block overlaps this panel or drifts away from it.
        var boost = right.Add(new UiImage("Boost", UiSprite.Rounded(Palette.Floor.WithAlpha(0.45f), Theme.CornerLarge))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(ColumnWidth, 236f), RaycastTarget = false });
        // Centred between the info button and its mirror, shrinking into that room in the longer languages.
        _boostTitle = boost.Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, ShrinkToFit = true, Anchor = Anchors.TopCentre, Size = new(ColumnWidth - 2 * (InfoButtonSize + Theme.Spacing + Theme.SpacingSmall), 56f) });
        // Positive Y runs downwards here: the offset moves the button in from the right edge and
        // down from the top.
        InfoButton = boost.Add(new ReactiveButton("InfoButton", UiSprite.Circle(Theme.ButtonPrimary))
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(InfoButtonSize), Position = new(-Theme.Spacing, Theme.Spacing),
            Children = { new UiText("I", "i") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, RaycastTarget = false } },
        });
        _barWidth = ColumnWidth - 2 * Theme.SpacingLarge;
        // Starts at 72 and is 28 tall, so it ends at 100, a little above the duration text placed
        // at 106.
        BoostBar = boost.Add(new UiImage("BoostBar", UiSprite.Rounded(Theme.SliderTrack, 14f))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(_barWidth, 28f), Position = new(0f, 72f), RaycastTarget = false });
        // Anchored and pivoted on the left, so a wider SizeDelta grows the fill to the right only.
        // Its width is 0 until SetBoostBar is first called.
        _boostFill = BoostBar.Add(new UiImage("Fill", UiSprite.Rounded(Palette.Cash, 14f))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(0f, 28f), RaycastTarget = false });
        _boostDuration = boost.Add(new UiText("Duration")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(ColumnWidth, 40f),
            Position = new(0f, 106f),
        });
        // SocialButton fills the node it is given, so the button's size and place are set here on
        // the holder. The negative offset lifts it off the panel's bottom edge.
        ReceiveAllParent = boost.Add(new UiNode("ReceiveAll") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(ColumnWidth - 2 * Theme.SpacingLarge, Theme.ButtonHeight), Position = new(0f, -Theme.Spacing), RaycastTarget = false });
        (ReceiveAllButton, ReceiveAllText) = SocialButton.Add(ReceiveAllParent, "ReceiveAllButton", Theme.ButtonConfirm, frames);

        // One gap below the boost panel, whose height is the 236.
        var buttonsTop = 236f + Theme.Spacing;
        // The height counts two buttons and three gaps: above, between and below. Add starts one
        // gap down and Visit at two gaps plus one button, which leaves the third gap under Visit.
        _buttonsBackground = right.Add(new UiImage("ButtonsBackground", UiSprite.Rounded(Palette.Floor.WithAlpha(0.45f), Theme.CornerLarge))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(ColumnWidth, 2 * Theme.ButtonHeight + 3 * Theme.Spacing), Position = new(0f, buttonsTop), RaycastTarget = false });
        // A child of the right column, not of the background, as is the visit holder below: when
        // ShowNoFriends hides the background, both buttons stay.
        var add = right.Add(new UiNode("Add") { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(ColumnWidth - 2 * Theme.SpacingLarge, Theme.ButtonHeight), Position = new(0f, buttonsTop + Theme.Spacing), RaycastTarget = false });
        (AddButton, AddText) = SocialButton.Add(add, "AddButton", Theme.ButtonPrimary, frames);
        var visit = right.Add(new UiNode("Visit") { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(ColumnWidth - 2 * Theme.SpacingLarge, Theme.ButtonHeight), Position = new(0f, buttonsTop + 2 * Theme.Spacing + Theme.ButtonHeight), RaycastTarget = false });
        (VisitButton, VisitText) = SocialButton.Add(visit, "VisitButton", Theme.ButtonPrimary, frames);

        SocialLoginSlot = right.Add(new UiNode("SocialLoginSlot") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(ColumnWidth, 96f), RaycastTarget = false });
    }

    /// <summary>
    /// One row for each slot, in slot order, and fixed in number once the view is built; an unused
    /// row is hidden, not removed.
    /// </summary>
    public IReadOnlyList<FriendsListItemView> Rows { get; }
    public ReactiveButton AddButton { get; }
    public ReactiveButton VisitButton { get; }
    public ReactiveButton InfoButton { get; }
    public ReactiveButton ReceiveAllButton { get; }
    public UiText AddText { get; }
    public UiText VisitText { get; }
    public UiText ReceiveAllText { get; }
    public UiNode ReceiveAllParent { get; }
    public UiImage BoostBar { get; }

    /// <summary>The bar's value, 0 to 1.</summary>
    public float BoostBarValue { get; private set; }

    /// <summary>Under the buttons, for the social login's connect button: its feature puts its view here.</summary>
    public UiNode SocialLoginSlot { get; }

    public string Title { get => _title.Text; set => _title.Text = value; }
    public string FriendsCount { get => _count.Text; set => _count.Text = value; }
    public string FriendsCountLabel { get => _countLabel.Text; set => _countLabel.Text = value; }
    public string NoFriendsDescription { get => _noFriendsDescription.Text; set => _noFriendsDescription.Text = value; }
    public string BoostTitle { get => _boostTitle.Text; set => _boostTitle.Text = value; }
    public string BoostDuration { get => _boostDuration.Text; set => _boostDuration.Text = value; }
    public bool IsNoFriendsShown => _noFriendsPanel.Active;
    public bool IsBoostFillShown => _boostFill.Active;

    public void ShowNoFriends(bool show)
    {
        // The panel is the exact opposite of the list, its fade and the backdrop of the buttons,
        // so all four must switch together.
        _noFriendsPanel.Active = show;
        _friendsList.Active = !show;
        _scrollGradient.Active = !show;
        _buttonsBackground.Active = !show;
    }

    public void SetBoostBar(float value)
    {
        // The clamped value is stored and used for the width, so an input of 1.4 reads back as 1
        // and the fill never outgrows the bar.
        BoostBarValue = Math.Clamp(value, 0f, 1f);
        // Never narrower than its rounded ends.
        _boostFill.SizeDelta = new(MathF.Max(28f, BoostBarValue * _barWidth), 28f);
        // At 0 the width above is still 28, so only hiding the fill makes the bar look empty. A
        // value of 0.01 would give less than 5 units, is raised to 28 and is shown.
        _boostFill.Active = BoostBarValue > 0f;
    }
}
