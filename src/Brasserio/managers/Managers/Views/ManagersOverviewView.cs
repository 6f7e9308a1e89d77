/*
 * Builds the manager gallery and works out its layout by hand. The constructor creates the
 * headers, hint, two grids and footer, and puts all cards into the not-yet-hired grid; their
 * positions and the grid heights stay unset until ArrangeSections runs. That method walks down the
 * list with a running y, using Place for single nodes and PlaceGrid for the grids, and ends by
 * setting the scroll height. ShowUnlockManagers triggers it, so it should be called after cards
 * have moved between sections.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The gallery of every manager: the recruited ones with their count, then those not yet hired, in a scrolling
/// list; below it the line about recruiting more and the button that buys a manager chest.
/// </summary>
public sealed class ManagersOverviewView : UiNode
{
    private const float HeaderHeight = 40f;
    private const float FooterHeight = 84f;
    private const float HintHeight = 60f;
    /// <summary>
    /// PlaceGrid divides by Columns - 1, so this has to stay above 1.
    /// </summary>
    private const int Columns = 7;

    private readonly UiScrollView _list;
    private readonly UiText _recruitedManagersText;
    private readonly UiText _amountRecruitedManagersText;
    private readonly UiText _notYetHiredText;
    private readonly UiText _recruitMoreManagersText;
    private readonly UiText _unlockDescriptionText;
    private readonly UiText _purchaseManagersButtonText;
    private readonly UiNode _recruitedHeader;
    private readonly UiNode _notYetHiredHeader;
    private readonly UiNode _unlockManagersObject;
    private readonly UiNode _recruited;
    private readonly UiNode _notYetHired;
    private readonly UiNode[] _notificationDotObjects;

    public ManagersOverviewView(Vector2 size, SkeletonData skeleton) : base(nameof(ManagersOverviewView))
    {
        Size = size;
        // The bottom inset keeps the list one Theme.Spacing above the footer, which is anchored to
        // the bottom edge.
        _list = Add(new UiScrollView("Managers") { FillParent = new Thickness(0f, 0f, 0f, FooterHeight + Theme.Spacing) });
        var content = _list.Content;
        _recruitedHeader = content.Add(Header("RecruitedHeader", size.X, out _recruitedManagersText));
        _amountRecruitedManagersText = _recruitedHeader.Add(new UiText("Amount")
            { FontSize = Theme.FontButton, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight, FillParent = new Thickness(0f, 0f, Theme.Spacing, 0f) });
        _unlockManagersObject = content.Add(new UiNode("UnlockManagers") { Anchor = Anchors.TopLeft, Size = new(size.X, HintHeight) });
        _unlockDescriptionText = _unlockManagersObject.Add(new UiText("UnlockDescription")
            { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        // The height starts at 0 and is set by PlaceGrid from the number of cards, as for the
        // second grid below.
        _recruited = content.Add(new UiNode("Recruited") { Anchor = Anchors.TopLeft, Size = new(size.X, 0f) });
        _notYetHiredHeader = content.Add(Header("NotYetHiredHeader", size.X, out _notYetHiredText));
        _notYetHired = content.Add(new UiNode("NotYetHired") { Anchor = Anchors.TopLeft, Size = new(size.X, 0f) });

        // Each card receives both grids so that it can change sections later. ToArray runs the
        // lazy Select once; otherwise each enumeration would add further cards.
        ManagerItemViews = Enum.GetValues<ManagerId>()
            .Select(id => _notYetHired.Add(new LargeManagerItemView(id, skeleton, _recruited, _notYetHired))).ToArray();

        var footer = Add(new UiImage("Footer", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(size.X, FooterHeight) });
        footer.OutlineColour = Theme.PanelOutline;
        footer.OutlineThickness = 2f;
        // The right inset of 320 keeps the text clear of the purchase button, which is 280 wide
        // and stands one Theme.Spacing from the edge.
        _recruitMoreManagersText = footer.Add(new UiText("RecruitMore")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.SpacingLarge, 0f, 320f, 0f) });
        PurchaseManagerButton = footer.Add(new ReactiveButton("PurchaseManager", UiSprite.Rounded(Theme.ButtonPremium))
        {
            Anchor = Anchors.MiddleRight, Size = new(280f, FooterHeight - 2 * Theme.Spacing), Position = new(-Theme.Spacing, 0f),
            Children =
            {
                (_purchaseManagersButtonText = new UiText("Price")
                    { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero }),
            },
        });
        _notificationDotObjects =
        [
            PurchaseManagerButton.Add(new UiImage("NotificationDot", UiSprite.Circle(Theme.NotificationBadge))
                { RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(22f), Position = new(-4f, 4f) }),
        ];
    }

    public IReadOnlyList<LargeManagerItemView> ManagerItemViews { get; }
    public ReactiveButton PurchaseManagerButton { get; }

    public string RecruitMoreManagersText { get => _recruitMoreManagersText.Text; set => _recruitMoreManagersText.Text = value; }
    public string RecruitedManagersText { get => _recruitedManagersText.Text; set => _recruitedManagersText.Text = value; }
    public string AmountRecruitedManagersText { get => _amountRecruitedManagersText.Text; set => _amountRecruitedManagersText.Text = value; }
    public string NotYetHiredText { get => _notYetHiredText.Text; set => _notYetHiredText.Text = value; }
    public string UnlockDescriptionText { get => _unlockDescriptionText.Text; set => _unlockDescriptionText.Text = value; }
    public string PurchaseManagersButtonText { get => _purchaseManagersButtonText.Text; set => _purchaseManagersButtonText.Text = value; }

    /// <summary>
    /// Arranges the sections on each call, even when the hint's visibility stays the same, because
    /// the controller relies on it after moving cards.
    /// </summary>
    public void ShowUnlockManagers(bool show)
    {
        _unlockManagersObject.Active = show;
        ArrangeSections();
    }

    public void ShowNotificationDot(bool show)
    {
        foreach (var dot in _notificationDotObjects) dot.Active = show;
    }

    /// <summary>Lays the two sections out one below the other, each card in its place in its section's grid.</summary>
    public void ArrangeSections()
    {
        var y = 0f;
        y = Place(_recruitedHeader, y);
        // A hidden hint takes no height, so the recruited grid moves up directly under its header.
        if (_unlockManagersObject.Active) y = Place(_unlockManagersObject, y);
        y = PlaceGrid(_recruited, y);
        y = Place(_notYetHiredHeader, y);
        y = PlaceGrid(_notYetHired, y);
        // The height includes the Theme.Spacing that Place adds after the last section, which
        // leaves a margin at the end of the list.
        _list.Content.Size = new Vector2(Size.X, y);
    }

    /// <summary>
    /// Puts the node at y and returns the y for the next one. A header of height 40 at 0 returns 40
    /// + Theme.Spacing. The node's height must be final before the call.
    /// </summary>
    private static float Place(UiNode node, float y)
    {
        node.Position = new Vector2(0f, y);
        return y + node.Size.Y + Theme.Spacing;
    }

    /// <summary>
    /// Lays out the grid's children row by row in their child order, sizes the grid to fit and then
    /// places it. Inactive children would take a cell too, since Active is not checked.
    /// </summary>
    private float PlaceGrid(UiNode grid, float y)
    {
        var card = LargeManagerItemView.DefaultSize;
        // Inset by the frames' outline, which the list would otherwise clip at its edges.
        const float inset = 4f;
        // Shares the width left over among the gaps between columns, so the last card ends exactly
        // one inset from the right edge. For example, a width of 1000 and cards 128 wide give
        // (1000 - 8 - 896) / 6 = 16. If the cards need more than the width, the gap turns negative
        // and they overlap.
        var gap = (Size.X - 2 * inset - Columns * card.X) / (Columns - 1);
        var i = 0;
        foreach (var child in grid.Children)
        {
            child.Anchor = Anchors.TopLeft;
            // The remainder gives the column and the integer division the row: card 9 goes to
            // column 2 of row 1, both counted from 0.
            child.Position = new Vector2(inset + i % Columns * (card.X + gap), inset + i / Columns * (card.Y + Theme.Spacing));
            i++;
        }
        // Integer division rounded up: 14 cards give 20 / 7 = 2 rows, 15 give 21 / 7 = 3, and none
        // give 6 / 7 = 0.
        var rows = (i + Columns - 1) / Columns;
        // Takes off the spacing after the last row and adds the inset at top and bottom. An empty
        // grid gets height 0, without insets, though Place still adds its spacing below.
        grid.Size = new Vector2(Size.X, rows == 0 ? 0f : rows * (card.Y + Theme.Spacing) - Theme.Spacing + 2 * inset);
        return Place(grid, y);
    }

    /// <summary>
    /// Returns the title through an out parameter so that the constructor can assign its readonly
    /// text fields directly.
    /// </summary>
    private static UiNode Header(string name, float width, out UiText title)
    {
        var header = new UiImage(name, UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(width, HeaderHeight) };
        title = header.Add(new UiText("Title")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        return header;
    }
}
