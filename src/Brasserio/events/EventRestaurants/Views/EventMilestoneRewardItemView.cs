/*
 * Lays out one marker of the milestone strip and offers setters for what can change on it. The
 * constructor creates every node once, with the optional ones inactive, and later calls only swap
 * texts, sprites, colours and visibility. The glow and the cash line are children of the root,
 * while the picture, amount, check and season badge are children of the tile and move with it. The
 * picture and the icon share one place, and ShowIcon and ShowPicture decide which of them is seen.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// A reward of the milestone strip: its picture on a tile (a glow behind a card), the amount, the cash it asks for
/// under the tile, a check once reached, and the season points it adds while a season runs.
/// </summary>
public sealed class EventMilestoneRewardItemView : UiNode
{
    /// <summary>
    /// Public because the strip's builder advances by this width when it places the next bar.
    /// </summary>
    public const float Width = 112f;
    private const float TileSize = 96f;
    private const float LineHeight = 24f;

    private readonly UiImage _glow;
    private readonly UiImage _tile;
    private readonly UiImage _picture;
    private readonly UiInlineIcon _icon;
    private readonly UiText _amount;
    private readonly UiText _required;
    private readonly UiInlineIcon _check;
    private readonly UiImage _seasonPoints;
    private readonly UiText _seasonPointsText;

    public EventMilestoneRewardItemView(float height) : base(nameof(EventMilestoneRewardItemView))
    {
        Size = new(Width, height);
        RaycastTarget = false;
        // Centres the tile and the line under it as one block. With a height of 140 it gives (140
        // - 96 - 24) / 2 = 10, so the tile spans 10 to 106 and the cash line starts at 108.
        var tileTop = (height - TileSize - LineHeight) / 2f;
        // Placed by its centre at tileTop + 48, the tile's own centre, so it stands out by one
        // Theme.Spacing on every side. It is added before the tile so as to lie behind it.
        _glow = Add(new UiImage("Glow", UiSprite.Circle(Palette.StarGold.WithAlpha(0.45f)))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(TileSize + 2 * Theme.Spacing), Position = new(0f, tileTop + TileSize / 2f), RaycastTarget = false, Active = false });
        _tile = Add(new UiImage("Tile", UiSprite.Rounded(Palette.Panel, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(TileSize), Position = new(0f, tileTop), RaycastTarget = false,
            OutlineColour = Palette.PanelBorder, OutlineThickness = Theme.OutlineThickness,
        });
        // Raised by 8 to leave room for the amount. The picture is 96 * 0.62 = 59.52 high, so it
        // ends near 69.8 from the tile's top, just above the amount line, which spans 70 to 94.
        _picture = _tile.Add(new UiImage("Picture") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(TileSize * 0.62f), Position = new(0f, -8f), RaycastTarget = false, Active = false });
        _icon = _tile.Add(new UiInlineIcon("Icon", "Gem") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(TileSize * 0.5f), Position = new(0f, -8f), RaycastTarget = false, Active = false });
        _amount = _tile.Add(new UiText("Amount")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(TileSize, LineHeight), Position = new(0f, -2f), RaycastTarget = false });
        _check = _tile.Add(new UiInlineIcon("Check", "Check")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Position = new(-4f, 4f), RaycastTarget = false, Active = false });
        // The badge's text is its child, so switching the badge off hides both.
        _seasonPoints = _tile.Add(new UiImage("SeasonPoints", UiSprite.Rounded(Palette.GemsDark, 10f))
            { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(52f, 22f), Position = new(6f, 4f), RaycastTarget = false, Active = false });
        _seasonPointsText = _seasonPoints.Add(new UiText("SeasonPointsText") { FontSize = 14f, Colour = Palette.TextOnDark, FillParent = Thickness.Zero, RaycastTarget = false });
        _required = Add(new UiText("Required")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre,
            Size = new(Width, LineHeight), Position = new(0f, tileTop + TileSize + 2f), RaycastTarget = false,
        });
    }

    /// <summary>A drawn icon (the currencies), or null for a picture.</summary>
    public void ShowIcon(string icon)
    {
        // This and ShowPicture are a pair: each fills its own node, switches it on and switches
        // the other off, so at most one is visible. Until the first call the tile shows neither.
        _icon.Icon = icon;
        _icon.Active = true;
        _picture.Active = false;
    }

    public void ShowPicture(UiSprite picture)
    {
        _picture.Sprite = picture;
        _picture.Active = true;
        _icon.Active = false;
    }

    public string RewardAmountText { get => _amount.Text; set => _amount.Text = value; }
    public string RequiredAmountText { get => _required.Text; set => _required.Text = value; }
    public bool ShowCheckMark { get => _check.Active; set => _check.Active = value; }
    public bool ShowGlow { get => _glow.Active; set => _glow.Active = value; }
    public bool ShowSeasonPoints { get => _seasonPoints.Active; set => _seasonPoints.Active = value; }
    public string SeasonPointsText { get => _seasonPointsText.Text; set => _seasonPointsText.Text = value; }
    /// <summary>
    /// Marks a reached reward by the tile's outline only; the check mark is a separate switch, so a
    /// caller sets both.
    /// </summary>
    public bool Reached { set => _tile.OutlineColour = value ? Palette.Cash : Palette.PanelBorder; }
}
