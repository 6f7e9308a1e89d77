/*
 * Builds the panel's node tree once, in the constructor, and keeps the nodes that change later;
 * the properties then forward straight to those nodes, so the view holds no state of its own.
 * Three renovation displays (ready, done and in progress) are stacked at the same height and start
 * hidden. Nothing here makes them exclusive: whoever drives the view has to switch one off when it
 * switches another on. The same goes for the action and skip buttons, whose visibility is set
 * separately. Clicks are not handled here but exposed through the two IButton properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Features.Stars.Views;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// An unlocked restaurant's panel: its picture, stars, stored cash, the player's customer points and its offline time;
/// its renovation with the time left and a gem skip; and the button that goes there.
/// </summary>
public sealed class WorldMapRestaurantUnlockedPanelView : PanelView
{
    /// <summary>
    /// Outer size of the frame; the content width and the header are both derived from it, so
    /// changing it moves more than the border.
    /// </summary>
    public static readonly Vector2 Size = new(620, 540);
    private const float RowsTop = 230f;
    /// <summary>
    /// First free height below the three rows: 230 plus three times a row and its small gap, plus
    /// one normal gap. The factor 3 has to match the number of rows the constructor adds, or the
    /// renovation strip overlaps them or drifts away.
    /// </summary>
    private const float RenovationTop = RowsTop + 3 * (WorldMapPanelLayout.RowHeight + Theme.SpacingSmall) + Theme.Spacing;
    /// <summary>
    /// Width of the full slider. It sizes both the track and the fill at progress 1, so the two
    /// stay equal.
    /// </summary>
    private const float SliderWidth = 420f;

    private readonly UiInlineIcon _image;
    private readonly UiText _name;
    private readonly UiText _description;
    private readonly UiText _cashLabel;
    private readonly UiText _cashAmount;
    private readonly UiText _cpLabel;
    private readonly UiText _cpAmount;
    private readonly UiText _offlineLabel;
    private readonly UiText _offlineAmount;
    private readonly UiImage _activeBanner;
    private readonly UiText _activeText;
    /// <summary>
    /// This text, the done text and the renovating group all sit at RenovationTop and would draw
    /// over one another if shown together.
    /// </summary>
    private readonly UiText _renovationReady;
    private readonly UiText _renovationDone;
    private readonly UiNode _renovating;
    private readonly UiText _renovationTimer;
    private readonly UiImage _sliderFill;
    private readonly UiText _actionLabel;
    private readonly UiText _skipLabel;
    private readonly UiText _skipCost;
    private readonly ReactiveButton _actionButton;
    private readonly ReactiveButton _skipButton;

    /// <summary>
    /// The star count is fixed here for the life of the panel; the tweens go to the stars and the
    /// frames to the two footer buttons.
    /// </summary>
    public WorldMapRestaurantUnlockedPanelView(PanelCanvas canvas, FrameProvider frames, TweenEngine tweens, int maxStarCount)
        : base(MessagePanelLayout.Frame(canvas, "WorldMapRestaurantUnlockedPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        // Usable width between the left and right padding, 620 less twice the padding; rows and
        // renovation texts span it.
        var width = Size.X - 2 * Theme.PanelPadding;
        (_image, _name, _description) = WorldMapPanelLayout.Header(content, Size);
        // Starts at 172, which leaves 58 units for the stars before the first row at 230.
        StarsView = content.Add(new StarsView(tweens, maxStarCount) { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0, 172) });
        // Hidden until IsActiveBannerShown is set. The text is its child and fills it, so one
        // switch shows or hides both.
        _activeBanner = content.Add(new UiImage("ActiveBanner", UiSprite.Rounded(Palette.Cash, Theme.CornerSmall))
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(0, 52), Size = new(150, 34), Active = false, RaycastTarget = false });
        _activeText = _activeBanner.Add(new UiText("ActiveText") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        // The same sum that RenovationTop multiplies by 3: the rows start at 230, 230 + step and
        // 230 + 2 * step, and the renovation strip begins one gap after the third.
        var step = WorldMapPanelLayout.RowHeight + Theme.SpacingSmall;
        (_cashLabel, _cashAmount) = WorldMapPanelLayout.Row(content, "Cash", RowsTop, width);
        (_cpLabel, _cpAmount) = WorldMapPanelLayout.Row(content, "CustomerPoints", RowsTop + step, width);
        (_offlineLabel, _offlineAmount) = WorldMapPanelLayout.Row(content, "OfflineTime", RowsTop + 2 * step, width);

        _renovationReady = content.Add(new UiText("RenovationReady")
            { FontSize = Theme.FontBody, Colour = Palette.CashDark, Anchor = Anchors.TopCentre, Position = new(0, RenovationTop), Size = new(width, 30), Active = false });
        _renovationDone = content.Add(new UiText("RenovationDone")
            { FontSize = Theme.FontBody, Colour = Palette.CashDark, Anchor = Anchors.TopCentre, Position = new(0, RenovationTop), Size = new(width, 30), Active = false });
        // Groups the timer and the slider so that one Active flag governs both. The timer takes
        // the top 28 of its 60 units and the slider starts at 34, leaving a gap of 6 between them.
        _renovating = content.Add(new UiNode("IsRenovating") { Anchor = Anchors.TopCentre, Position = new(0, RenovationTop), Size = new(width, 60), Active = false, RaycastTarget = false });
        _renovationTimer = _renovating.Add(new UiText("RenovationTimer")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, 28) });
        var slider = _renovating.Add(new UiImage("RenovationSlider", UiSprite.Rounded(Palette.PanelBorder, Theme.SliderHeight / 2))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0, 34), Size = new(SliderWidth, Theme.SliderHeight) });
        // Anchored and pivoted at the middle left, so a growing width extends to the right only.
        // It starts at width 0, an empty slider, until RenovationProgress is set.
        _sliderFill = slider.Add(new UiImage("Fill", UiSprite.Rounded(Palette.Accent, Theme.SliderHeight / 2))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(0, Theme.SliderHeight) });

        RenovationButtonPlace = PanelFooterButton.AddPlace(content, "RenovationButtonPlace", 0);
        (_actionButton, _actionLabel) = PanelFooterButton.Add(content, frames, "ActionButton", Theme.ButtonConfirm, 0);
        // Overrides the position the footer helper gave the button, leaving no offset from its
        // anchor.
        _actionButton.Position = Vector2.Zero;
        (_skipButton, _skipLabel) = PanelFooterButton.Add(content, frames, "SkipButton", Theme.ButtonPremium, 0);
        // Gets the same zero offset as the action button.
        _skipButton.Position = Vector2.Zero;
        _skipButton.Active = false;
        // The bottom inset of half a button height keeps the label in the upper half of the
        // button, while the cost below uses the same inset at the top and takes the lower half.
        // Change both together or the two texts collide.
        _skipLabel.Stretch(new Thickness(0, 0, 0, Theme.ButtonHeight / 2));
        _skipCost = _skipButton.Add(new UiText("Cost")
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, FillParent = new(0, Theme.ButtonHeight / 2, 0, 0) });
    }

    public StarsView StarsView { get; }
    public IButton ActionButton => _actionButton;
    public IButton SkipButton => _skipButton;
    /// <summary>
    /// The same object as ActionButton, offered inside the assembly as a node, for callers that
    /// need its place in the tree and not its clicks.
    /// </summary>
    internal UiNode ActionButtonNode => _actionButton;
    /// <summary>Where the renovation's skip and then its claim take turns.</summary>
    public UiNode RenovationButtonPlace { get; }

    public string RestaurantName { get => _name.Text; set => _name.Text = value; }
    public string RestaurantDescription { get => _description.Text; set => _description.Text = value; }
    public string RestaurantImage { get => _image.Icon; set => _image.Icon = value; }
    public string CashLabelText { get => _cashLabel.Text; set => _cashLabel.Text = value; }
    public string CashAmountText { get => _cashAmount.Text; set => _cashAmount.Text = value; }
    public string CustomerPointsLabelText { get => _cpLabel.Text; set => _cpLabel.Text = value; }
    public string CustomerPointsAmountText { get => _cpAmount.Text; set => _cpAmount.Text = value; }
    public string OfflineTimeLabelText { get => _offlineLabel.Text; set => _offlineLabel.Text = value; }
    public string OfflineTimeAmountText { get => _offlineAmount.Text; set => _offlineAmount.Text = value; }
    /// <summary>
    /// The only amount whose colour can be changed from outside; the other rows keep the colour
    /// they were built with.
    /// </summary>
    public Rgba OfflineTimeAmountColour { get => _offlineAmount.Colour; set => _offlineAmount.Colour = value; }
    public string ActiveText { get => _activeText.Text; set => _activeText.Text = value; }
    public bool IsActiveBannerShown { get => _activeBanner.Active; set => _activeBanner.Active = value; }
    public string RenovationReadyText { get => _renovationReady.Text; set => _renovationReady.Text = value; }
    public string RenovationDoneText { get => _renovationDone.Text; set => _renovationDone.Text = value; }
    public string RenovationTimerText { get => _renovationTimer.Text; set => _renovationTimer.Text = value; }
    public bool IsRenovationReadyShown { get => _renovationReady.Active; set => _renovationReady.Active = value; }
    public bool IsRenovationDoneShown { get => _renovationDone.Active; set => _renovationDone.Active = value; }
    /// <summary>
    /// Shows or hides the timer and the slider together, as both are children of this node.
    /// </summary>
    public bool IsRenovatingShown { get => _renovating.Active; set => _renovating.Active = value; }
    /// <summary>
    /// Turns a share of the work into a fill width. The share is clamped first, so 0.25 gives 105
    /// of 420, while 1.5 gives 420 and -1 gives 0 and the fill never leaves its track.
    /// </summary>
    public float RenovationProgress { set => _sliderFill.Size = new(SliderWidth * Math.Clamp(value, 0f, 1f), Theme.SliderHeight); }
    public string ActionButtonText { get => _actionLabel.Text; set => _actionLabel.Text = value; }
    public string SkipButtonText { get => _skipLabel.Text; set => _skipLabel.Text = value; }
    public string SkipButtonCostText { get => _skipCost.Text; set => _skipCost.Text = value; }
    public bool IsActionButtonShown { get => _actionButton.Active; set => _actionButton.Active = value; }
    /// <summary>
    /// The cost text is a child of the button and disappears with it.
    /// </summary>
    public bool IsSkipButtonShown { get => _skipButton.Active; set => _skipButton.Active = value; }
}
