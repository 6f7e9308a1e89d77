/*
 * Builds the section's node tree once in the constructor; afterwards only texts, the slider value
 * and node visibility change. The upper lines are placed from the top down with a running y, the
 * buttons hang from the bottom edge, and the middle area gets the height left between them.
 * Flavour text and timer share that middle area, while action button, skip button and locked
 * overlay share one rectangle, so the toggle methods decide what is seen.
 * ManagementRestaurantTierController calls those toggles, sets the texts and listens to the three
 * buttons.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>
/// The renovation section: the restaurant's name, the stars the next tier needs, what it brings and how long it
/// takes, then either the flavour text or the running timer, and either the action button or the skip button. A
/// locked overlay covers the buttons while no renovation can start.
/// </summary>
public sealed class ManagementRestaurantTierView
{
    private const float LineHeight = 28f;
    /// <summary>
    /// Used for the button rectangle, for the height left to the middle area and for splitting the
    /// skip button into two halves, so a change moves all three.
    /// </summary>
    private const float ButtonHeight = 60f;

    private readonly UiText _titleText;
    private readonly UiText _flavourText;
    private readonly UiText _costText;
    private readonly UiText _minStarsText;
    private readonly UiText _amountOutOfMaxText;
    private readonly UiText _timeText;
    private readonly UiText _purchaseText;
    private readonly UiText _actionText;
    private readonly UiText _progressText;
    private readonly UiText _lockedText;
    private readonly UiText _profitText;
    private readonly UiSlider _sliderProgress;
    private readonly UiNode _purchaseButtonParent;
    private readonly UiNode _actionButtonParent;
    private readonly UiNode _flavourTextParent;
    private readonly UiNode _sliderProgressParent;
    /// <summary>
    /// Filled at the end of the upper layout and switched as a group by HasNextTier; a new line
    /// that only makes sense with a next tier belongs in here.
    /// </summary>
    private readonly UiNode[] _hideWhenNoNextTier;
    private readonly UiNode[] _showWhenNoNextTier;
    private readonly UiNode _lockedParent;

    public ManagementRestaurantTierView(UiNode parent, Vector2 size)
    {
        // One Theme.Spacing stays free on the left and on the right, as the rows are centred at
        // this width.
        var width = size.X - 2 * Theme.Spacing;
        Root = parent.Add(new UiImage("ManagementRestaurantTier", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = size, OutlineColour = Theme.PanelOutline, OutlineThickness = 2f });
        // The top of the next free row, growing downwards. Line places a text at it and moves it
        // on, so the order of the calls is the order on screen.
        var y = Theme.Spacing;
        _titleText = Line("Title", Theme.FontButton, Theme.Text, ref y, 34f);
        // The star requirement and the star count share one row, so this row is built by hand and
        // y is advanced below instead of by Line.
        var stars = Root.Add(new UiNode("Stars") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(width, LineHeight), Position = new(0f, y) });
        _minStarsText = stars.Add(new UiText("MinStars")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine, FillParent = new Thickness(0f, 0f, width / 3f, 0f) });
        // Starts where the requirement text ends: at a width of 300 the requirement takes 0 to 200
        // and the count 200 to 300.
        _amountOutOfMaxText = stars.Add(new UiText("AmountOutOfMax")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, FillParent = new Thickness(width * 2f / 3f, 0f, 0f, 0f) });
        y += LineHeight + Theme.SpacingSmall;
        // The checkmark's offset below counts on the profit and time rows both being LineHeight
        // tall. After them y lies two rows and two gaps past the profit line's top, so taking off
        // two rows and one gap puts the icon one SpacingSmall below that top.
        _profitText = Line("Profit", Theme.FontBody, Palette.CashDark, ref y, LineHeight);
        _timeText = Line("Time", Theme.FontBody, Theme.TextMuted, ref y, LineHeight);
        // At the last tier a checkmark takes the place of the stars, profit and time lines.
        var noNextTier = Root.Add(new UiInlineIcon("MaxTier", "Check")
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(Theme.IconSize), Position = new(0f, y - 2 * LineHeight - Theme.SpacingSmall) });
        _hideWhenNoNextTier = [stars, _profitText, _timeText];
        _showWhenNoNextTier = [noNextTier];

        // What remains after the rows above, the button and two gaps, one over the button and one
        // under it. The height turns negative if size.Y is less than y + ButtonHeight + 2 *
        // Theme.Spacing, so the caller must pass a panel at least that tall.
        var middle = new Vector2(width, size.Y - y - ButtonHeight - 2 * Theme.Spacing);
        _flavourTextParent = Root.Add(new UiNode("FlavourParent") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = middle, Position = new(0f, y) });
        _flavourText = _flavourTextParent.Add(new UiText("Flavour")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.UpperLeft, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        // Same size and position as the flavour text's parent: the two would overlap if both were
        // active, which ShowProgress prevents once it has been called.
        _sliderProgressParent = Root.Add(new UiNode("SliderProgressParent") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = middle, Position = new(0f, y) });
        // Display only: without handle, interaction or raycasts it can't be dragged, and its value
        // comes from Progress alone.
        _sliderProgress = _sliderProgressParent.Add(new UiSlider("SliderProgress")
            { Interactable = false, ShowHandle = false, RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(width, Theme.SliderHeight), Position = new(0f, Theme.Spacing) });
        // One gap above the slider, the slider itself and a second gap put the text just below the
        // bar.
        _progressText = _sliderProgressParent.Add(new UiText("Progress")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(width, LineHeight), Position = new(0f, Theme.Spacing * 2 + Theme.SliderHeight) });

        // Negative because positions grow downwards: from the bottom edge this lifts the buttons
        // by one gap.
        var buttonPosition = new Vector2(0f, -Theme.Spacing);
        var buttonSize = new Vector2(width, ButtonHeight);
        // The parent node, not the button, is what DisplayActionButton switches, so visibility
        // stays apart from the Interactable flag the controller sets on the button.
        _actionButtonParent = Root.Add(new UiNode("ActionButtonParent") { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = buttonSize, Position = buttonPosition });
        ActionButton = _actionButtonParent.Add(new ReactiveButton("ActionButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary)) { FillParent = Thickness.Zero });
        _actionText = ActionButton.Add(new UiText("Action") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });
        // Shares the action button's rectangle; DisplayActionButton keeps just one of the two
        // active.
        _purchaseButtonParent = Root.Add(new UiNode("PurchaseButtonParent") { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = buttonSize, Position = buttonPosition });
        PurchaseButton = _purchaseButtonParent.Add(new ReactiveButton("PurchaseButton", UiSprite.Rounded(Theme.ButtonPremium), UiSprite.Rounded(Theme.ButtonSecondary)) { FillParent = Thickness.Zero });
        // The word over its price, as the other buy buttons: side by side, a long word ("Überspringen") ran into the price's half.
        _purchaseText = PurchaseButton.Add(new UiText("Purchase")
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, Theme.SpacingSmall / 2f, Theme.Spacing, ButtonHeight / 2f) });
        // Fills the lower half: its top margin is ButtonHeight / 2, 30 of 60, which is also the
        // bottom margin of the word above it. The price is rich text because it carries an icon.
        _costText = PurchaseButton.Add(new UiText("Cost")
            { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
                FillParent = new Thickness(Theme.Spacing, ButtonHeight / 2f, Theme.Spacing, Theme.SpacingSmall / 2f) });

        // The overlay lies over the buttons: touching it says why nothing can start.
        _lockedParent = Root.Add(new UiNode("LockedParent") { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = buttonSize, Position = buttonPosition });
        // It is a real button so that a touch on the locked section can be answered; the
        // controller replies with a banner.
        LockedButton = _lockedParent.Add(new ReactiveButton("LockedButton", UiSprite.Rounded(Palette.PanelBorder)) { FillParent = Thickness.Zero });
        _lockedText = LockedButton.Add(new UiText("Locked")
            { FontSize = Theme.FontBody, Colour = Theme.Text, RaycastTarget = false, Renderer = RichLabelRenderer.SingleLine, FillParent = Thickness.Zero });
        return;

        // Adds a full-width, left-aligned row at top, then moves top past the row and one small
        // gap. Because top is passed by reference, the caller's y is already right for the next
        // row: a 34 high title moves it by 34 plus SpacingSmall.
        UiText Line(string name, float fontSize, Rgba colour, ref float top, float height)
        {
            var text = Root.Add(new UiText(name)
                { FontSize = fontSize, Colour = colour, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(width, height), Position = new(0f, top) });
            top += height + Theme.SpacingSmall;
            return text;
        }
    }

    public UiNode Root { get; }
    public ReactiveButton PurchaseButton { get; }
    public ReactiveButton ActionButton { get; }
    public ReactiveButton LockedButton { get; }

    /// <summary>
    /// The text properties keep no copy: both accessors go straight to the UiText, so a getter
    /// returns what the node holds, even while that node is hidden.
    /// </summary>
    public string TitleText { set => _titleText.Text = value; get => _titleText.Text; }
    public string FlavourText { set => _flavourText.Text = value; get => _flavourText.Text; }
    public string CostText { set => _costText.Text = value; get => _costText.Text; }
    public string MinStarsText { set => _minStarsText.Text = value; get => _minStarsText.Text; }
    public string AmountOutOfMaxText { set => _amountOutOfMaxText.Text = value; get => _amountOutOfMaxText.Text; }
    public string TimeText { set => _timeText.Text = value; get => _timeText.Text; }
    public string PurchaseText { set => _purchaseText.Text = value; get => _purchaseText.Text; }
    public string ActionText { set => _actionText.Text = value; get => _actionText.Text; }
    public string ProgressText { set => _progressText.Text = value; get => _progressText.Text; }
    public string LockedText { set => _lockedText.Text = value; get => _lockedText.Text; }
    public string ProfitText { set => _profitText.Text = value; get => _profitText.Text; }

    /// <summary>
    /// These read the node's own Active flag. A button can count as shown while the locked overlay
    /// lies on top of it.
    /// </summary>
    public bool IsLockedShown => _lockedParent.Active;
    public bool IsActionButtonShown => _actionButtonParent.Active;
    public bool IsPurchaseButtonShown => _purchaseButtonParent.Active;
    public bool IsProgressShown => _sliderProgressParent.Active;
    public bool IsFlavourShown => _flavourTextParent.Active;
    public float ProgressValue => _sliderProgress.Value;
    public IReadOnlyList<UiNode> HiddenWhenNoNextTier => _hideWhenNoNextTier;
    public IReadOnlyList<UiNode> ShownWhenNoNextTier => _showWhenNoNextTier;

    /// <summary>
    /// A setter despite its name. It swaps the two groups, so either the stars, profit and time
    /// rows show or the checkmark does.
    /// </summary>
    public void HasNextTier(bool value)
    {
        foreach (var node in _hideWhenNoNextTier) node.Active = value;
        foreach (var node in _showWhenNoNextTier) node.Active = !value;
    }

    /// <summary>
    /// True shows the action button, false the skip button. The locked overlay is not touched, so
    /// it can cover whichever is active.
    /// </summary>
    public void DisplayActionButton(bool value)
    {
        _actionButtonParent.Active = value;
        _purchaseButtonParent.Active = !value;
    }

    /// <summary>
    /// True shows the slider with its remaining time, false the flavour text. The buttons are
    /// switched separately by DisplayActionButton, so a caller has to keep the two in step.
    /// </summary>
    public void ShowProgress(bool value)
    {
        _sliderProgressParent.Active = value;
        _flavourTextParent.Active = !value;
    }

    /// <summary>
    /// Also a setter. It only lays the overlay over the buttons; their own active and interactable
    /// states stay as they were.
    /// </summary>
    public void IsLocked(bool value) => _lockedParent.Active = value;

    /// <summary>
    /// The value is handed to the slider unchanged, with no clamping or animation here.
    /// </summary>
    public void Progress(float value) => _sliderProgress.Value = value;
}
