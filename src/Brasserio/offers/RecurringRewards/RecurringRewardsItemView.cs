/*
 * Draws one day's card from stacked nodes: rays, frame with background, day tag, reward tile,
 * amount and a cover for collected days. The constructor builds all of them once with neutral
 * content. The owner then fills in the rewards, and sets day text, collected state and colours
 * whenever the calendar changes.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.RecurringRewards.Config;
using Brasserio.Features.RewardFeedback;
using Brasserio.Services.Localization;

namespace Brasserio.Features.RecurringRewards;

/// <summary>One day of the calendar: its card in gradients, the rays behind the day to collect, its day tag and reward, and the tick once collected.</summary>
public sealed class RecurringRewardsItemView : UiNode
{
    public static readonly Vector2 SmallSize = new(104f, 128f);
    public static readonly Vector2 LargeSize = new(216f, 128f);
    /// <summary>
    /// Also sets where the reward tile starts, so tag and tile move together.
    /// </summary>
    private const float TagHeight = 26f;
    private static readonly Vector2 TileSize = new(52f);

    private readonly UiImage _rays;
    private readonly UiImage _frame;
    private readonly UiImage _background;
    private readonly UiImage _tag;
    private readonly UiText _dayText;
    private readonly UiImage _reward;
    private readonly UiInlineIcon _rewardIcon;
    private readonly UiText _amount;
    private readonly UiNode _collected;

    /// <summary>
    /// The size is fixed here, and the rays, tag and amount label are measured from it; changing
    /// Size later would not resize those three.
    /// </summary>
    public RecurringRewardsItemView(string name, Vector2 size) : base(name)
    {
        Size = size;
        RaycastTarget = false;
        // At a card height of 128 the circle is 160 across, so it reaches 16 past the top and
        // bottom edges. It is wider than the small card of 104 but not the large one of 216. It is
        // added first so that the card's other parts lie over it.
        _rays = Add(new UiImage("Rays", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(size.Y * 1.25f) });
        // The gradient object has to exist from here on, as SetColours writes into it without a
        // null check; the same goes for the background.
        _frame = Add(new UiImage("Frame", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero, Gradient = new UiGradient() });
        // The inset of 4 on each side leaves the frame visible as a border.
        _background = _frame.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.CornerSmall))
            { RaycastTarget = false, FillParent = new Thickness(4f), Gradient = new UiGradient() });
        _tag = Add(new UiImage("Tag", UiSprite.Rounded(Palette.White, Theme.CornerSmall)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(size.X - 16f, TagHeight), Position = new(0f, 6f) });
        _dayText = _tag.Add(new UiText("Day") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, RaycastTarget = false, FillParent = Thickness.Zero });
        // The tile starts at 26 + 12 = 38 and ends at 90; the amount label below begins at 128 - 6
        // - 22 = 100, so the two do not overlap.
        _reward = Add(new UiImage("Reward") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = TileSize, Position = new(0f, TagHeight + 12f),
            OutlineColour = Theme.PanelOutline, OutlineThickness = 2f });
        // Inactive until ShowRewards finds an icon for the reward type.
        _rewardIcon = _reward.Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = TileSize * 0.62f, Active = false });
        _amount = Add(new UiText("Amount")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false,
            Anchor = Anchors.BottomCentre, Size = new(size.X - 8f, 22f), Position = new(0f, -6f),
        });
        // Added after the other parts so that it covers the whole card when active.
        _collected = Add(new UiImage("Collected", UiSprite.Rounded(Palette.Shadow, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero, Active = false });
        _collected.Add(new UiImage("Tick", UiSprite.Circle(Theme.ButtonConfirm)) { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(44f) })
            .Add(new UiInlineIcon("Mark", "CheckWhite") { RaycastTarget = false, FillParent = new Thickness(9f) });
    }

    public string DayText { get => _dayText.Text; set => _dayText.Text = value; }
    public string AmountText => _amount.Text;
    public bool IsCollected { get => _collected.Active; set => _collected.Active = value; }
    /// <summary>
    /// Reads the second gradient vertex, which SetColours fills with the top colour.
    /// </summary>
    public Rgba BackgroundTop => _background.Gradient!.Vertex2;
    public Rgba TagColour => _tag.Sprite.Colour;

    /// <summary>The day's first reward pictured, the bundle's amounts written under it.</summary>
    public void ShowRewards(IReadOnlyList<IRewardItem> rewards)
    {
        // An empty bundle leaves the card's picture and amount as they were.
        if (rewards.Count == 0) return;
        var type = rewards[0].GameItemType;
        var icon = RewardItemPictures.Icon(type);
        _reward.Sprite = RewardItemPictures.Tile(type);
        _rewardIcon.Icon = icon ?? "";
        // A type without an icon shows its tile alone; the flag also clears an icon left by an
        // earlier call.
        _rewardIcon.Active = icon is not null;
        // Every item is written, though only the first is pictured: three items give three amounts
        // joined by two plus signs.
        _amount.Text = string.Join(" + ", rewards.Select(LocalizationService.RewardItemAmount));
    }

    /// <summary>
    /// Expects a complete set of colours and overwrites all of the previous ones, so it can be
    /// called on every change of state.
    /// </summary>
    public void SetColours(StateColors colours)
    {
        // The gradients run from the bottom colour (first vertex) up to the top one.
        _background.Gradient!.Vertex1 = colours.BackgroundBottom;
        _background.Gradient.Vertex2 = colours.BackgroundTop;
        _frame.Gradient!.Vertex1 = colours.FrameBottom;
        _frame.Gradient.Vertex2 = colours.FrameTop;
        // The tag's colour is part of its sprite, so a new sprite is made, with the same corner as
        // in the constructor.
        _tag.Sprite = UiSprite.Rounded(colours.Tag, Theme.CornerSmall);
        _rays.Sprite = UiSprite.Circle(colours.Rays);
        // A rays colour with zero alpha switches the node off, which is how a colour set asks for
        // no rays.
        _rays.Active = colours.Rays.A > 0f;
    }
}
