/*
 * Builds the season screen in code and gives its owner texts, buttons and a few motions to drive;
 * it keeps no season data of its own. The constructor lays out the header, progress row, scrolling
 * ladder, footer and column tag once, then puts the tap blocker and the pass celebration on the
 * panel root. After that the texts are filled through properties, the milestone rows go under
 * ItemsParent, and IsPremiumButtonActive swaps the offer for the badge. Scroll targets are
 * measured from the laid-out rows, so the rows have to exist before a scroll is asked for.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The season's main screen: its number and time left, the progress to the milestone being worked on, the ladder of
/// milestones with the free rewards left and the premium ones right, and at the foot the way to the season pass (or,
/// with the pass, its badge).
/// </summary>
public sealed class EventSeasonPanelView : PanelView
{
    public static readonly Vector2 Size = new(900f, 640f);
    /// <summary>
    /// The run down and the run back together, 2 seconds each. The jump and the pauses come on top:
    /// 0.01 + 0.5 + 4 + 0.16 = 4.67 seconds for the whole first opening.
    /// </summary>
    public const float FirstOpenScrollSeconds = 4f;
    private const float HeaderHeight = 48f;
    private const float ProgressHeight = 44f;
    private const float FooterHeight = 64f;
    private const float LadderTop = 64f;
    private const float ColumnTagHeight = 36f;
    /// <summary>
    /// Static fields are initialised in textual order, and these four build on Size and on one
    /// another. Each has to stay below the ones it reads; moved above them it would compute with 0.
    /// </summary>
    private static readonly float ContentWidth = Size.X - 2 * Theme.PanelPadding;
    private static readonly float ColumnTagTop = HeaderHeight + ProgressHeight + Theme.Spacing * 2;
    // The column tags have a strip of their own over the list: over the list, a row scrolled to the top ran under them.
    private static readonly float ListTop = ColumnTagTop + ColumnTagHeight + Theme.SpacingSmall;
    /// <summary>
    /// What the 640 leaves after the padding, the strips above the list, the footer and one gap.
    /// Target centres rows with this same number, so the list's height and the scroll sums have to
    /// change together.
    /// </summary>
    private static readonly float ListHeight = Size.Y - 2 * Theme.PanelPadding - ListTop - FooterHeight - Theme.Spacing;

    private readonly TweenEngine _tweens;
    private readonly UiText _seasonNumber;
    private readonly UiText _timerLabel;
    private readonly UiText _timer;
    private readonly UiText _premiumDescription;
    private readonly UiText _progressText;
    private readonly UiText _currentMilestone;
    private readonly UiSlider _progress;
    private readonly EventSeasonLadderBarView _firstMilestoneProgress;
    private readonly UiNode _premiumFooter;
    private readonly UiNode _passFooter;
    private readonly ReactiveButton _openPremiumPurchase;
    private readonly UiButton _inputBlocker;
    /// <summary>
    /// The bar's latest fill, or null once the bar was set to zero.
    /// </summary>
    private ValueTween<float>? _progressTween;
    /// <summary>
    /// The latest scroll, either a single tween from MoveTo or the whole first-opening sequence.
    /// Both write ContentPosition, so the old one is killed before a new one starts; otherwise two
    /// tweens would pull the list in different directions.
    /// </summary>
    private Tween? _scroll;

    public EventSeasonPanelView(PanelCanvas canvas, TweenEngine tweens, AutoScrollConfig autoScroll)
        : base(MessagePanelLayout.Frame(canvas, nameof(EventSeasonPanelView), Size, withCloseButton: true))
    {
        _tweens = tweens;
        AutoScrollConfig = autoScroll;
        var content = BasicPanelView.Content;

        // The season's number and the info button on the left, the time left on the right (clear of the close button).
        _seasonNumber = content.Add(new UiText("SeasonNumber")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(260f, HeaderHeight), Position = new(HeaderHeight + Theme.Spacing, 0f) });
        InfoButton = content.Add(RoundButton("InfoButton", "?", new(0f, 0f)));
        // Places both texts: the timer's box ends at the close button and the label ends one
        // spacing to the left of that box. The label is aligned right and the timer left, so they
        // meet at a fixed point and the label stays put while the time's text changes length.
        const float timerWidth = 230f;
        _timerLabel = content.Add(new UiText("TimerLabel")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight,
            Size = new(160f, HeaderHeight), Position = new(-Theme.CloseButtonSize - timerWidth - Theme.Spacing, 0f),
        });
        _timer = content.Add(new UiText("Timer")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(timerWidth, HeaderHeight), Position = new(-Theme.CloseButtonSize, 0f),
        });

        // The milestone being worked on and its points.
        var progressRow = content.Add(new UiNode("Progress") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(ContentWidth, ProgressHeight), Position = new(0f, HeaderHeight + Theme.Spacing) });
        var badge = progressRow.Add(new UiImage("CurrentMilestone", UiSprite.Circle(Palette.Warning))
            { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(ProgressHeight), OutlineColour = Palette.Panel, OutlineThickness = 3f });
        _currentMilestone = badge.Add(new UiText("Number") { FontSize = Theme.FontBody, Colour = Palette.Ink, RaycastTarget = false, FillParent = Thickness.Zero });
        // The bar takes the width left by the badge (44), the text (200) and a spacing on either
        // side of itself. The 200 is repeated in the text's own size below, so the two have to
        // change together.
        _progress = progressRow.Add(new UiSlider("ProgressSlider")
        {
            Interactable = false, ShowHandle = false, FillColour = Palette.Warning, Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft,
            Size = new(ContentWidth - ProgressHeight - 200f - 2 * Theme.Spacing, Theme.SliderHeight + 6f), Position = new(ProgressHeight + Theme.Spacing, 0f),
        });
        _progressText = progressRow.Add(new UiText("ProgressValue")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(200f, ProgressHeight) });

        // The ladder: a bar from the top to the first milestone, then one row per milestone.
        ScrollArea = content.Add(new UiScrollView("ScrollArea") { Background = Palette.Floor.WithAlpha(0.5f), Anchor = Anchors.TopCentre, Size = new(ContentWidth, ListHeight), Position = new(0f, ListTop) });
        var list = ScrollArea.SetContent(new UiLayoutGroup("Milestones") { Size = new(ContentWidth, 0f), Spacing = 0f, FitContent = true, RaycastTarget = false });
        var lead = list.Add(new UiNode("FirstMilestone") { RaycastTarget = false, Size = new(ContentWidth, LadderTop) });
        // Longer than the strip that holds it: 64 plus half a row, so it hangs into the first row
        // and ends at that row's middle. This holds while the strip is the list's first child and
        // the list's Spacing is 0; a gap would leave the bar short by its width.
        _firstMilestoneProgress = lead.Add(new EventSeasonLadderBarView("FirstMilestoneProgressSlider", LadderTop + EventSeasonMilestoneItemView.Height / 2f)
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre });
        // The strip with the first bar is already a child of this node, so rows have to be added
        // after it, and clearing all children would remove that bar too.
        ItemsParent = list;

        // The foot: the way to the pass, or the pass's badge once it is owned.
        var footer = content.Add(new UiImage("Footer", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(ContentWidth, FooterHeight), OutlineColour = Theme.PanelOutline, OutlineThickness = 2f });
        _premiumFooter = footer.Add(new UiNode("PremiumFooter") { RaycastTarget = false, FillParent = Thickness.Zero });
        // The right inset of 340 keeps the text clear of the purchase button (240) and the info
        // button (48), with 52 over for the gaps.
        _premiumDescription = _premiumFooter.Add(new UiText("PremiumPassDescription")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.Spacing, 0f, 340f, 0f) });
        UiText purchaseLabel;
        PremiumPurchaseButton = _premiumFooter.Add(new ReactiveButton("PremiumPurchaseButton", UiSprite.Rounded(Theme.ButtonPremium, Theme.CornerSmall))
        {
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(240f, FooterHeight - 2 * Theme.SpacingSmall), Position = new(-Theme.SpacingSmall, 0f),
            Children = { (purchaseLabel = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero }) },
        });
        PremiumPurchaseLabel = purchaseLabel;
        // A child of the footer itself, so hiding the premium footer does not hide it;
        // IsPremiumButtonActive switches it separately. The offset puts it to the left of the 240
        // wide purchase button.
        InfoFooterButton = footer.Add(RoundButton("InfoFooterButton", "?", new(-240f - 2 * Theme.Spacing, 0f), Anchors.MiddleRight));
        _passFooter = footer.Add(new UiImage("SeasonPassFooter", UiSprite.Rounded(Palette.Warning, Theme.CornerSmall))
            { RaycastTarget = false, FillParent = new Thickness(Theme.SpacingSmall), Active = false });
        PassFooterText = _passFooter.Add(new UiText("Owned") { FontSize = Theme.FontButton, Colour = Palette.Ink, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });

        // At the premium column's head: the pass's offer, while it is not owned.
        _openPremiumPurchase = content.Add(new ReactiveButton("OpenPremiumPurchaseButton", UiSprite.Rounded(Theme.ButtonPremium, Theme.CornerSmall))
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(EventSeasonRewardBoxView.BoxSize.X + 2 * Theme.Spacing, ColumnTagHeight),
            Position = new(EventSeasonMilestoneItemView.ColumnOffset, ColumnTagTop),
        });
        OpenPremiumLabel = _openPremiumPurchase.Add(new UiText("Label") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });

        // Holds the taps while the first opening runs along the ladder.
        _inputBlocker = BasicPanelView.PanelRoot.Add(new UiButton("InputBlocker", UiSprite.Rect(Palette.Clear)) { Active = false });
        _inputBlocker.Stretch();
        PassFeedbackAnimationView = BasicPanelView.PanelRoot.Add(new EventSeasonPassFeedbackAnimationView(tweens));
        PassFeedbackAnimationView.Stretch();
    }

    public AutoScrollConfig AutoScrollConfig { get; }
    public UiNode ItemsParent { get; }
    public UiScrollView ScrollArea { get; }
    public ReactiveButton InfoButton { get; }
    public ReactiveButton InfoFooterButton { get; }
    public ReactiveButton PremiumPurchaseButton { get; }
    public ReactiveButton OpenPremiumPurchaseButton => _openPremiumPurchase;
    public UiText PremiumPurchaseLabel { get; }
    public UiText OpenPremiumLabel { get; }
    public UiText PassFooterText { get; }
    public EventSeasonPassFeedbackAnimationView PassFeedbackAnimationView { get; }
    public bool IsInputBlocked => _inputBlocker.Active;
    public bool IsPassFooterShown => _passFooter.Active;
    public bool ArePremiumButtonsShown => _premiumFooter.Active && _openPremiumPurchase.Active;
    public float RowWidth => ContentWidth;

    public string SeasonNumberText { get => _seasonNumber.Text; set => _seasonNumber.Text = value; }
    public string TimerLabelText { get => _timerLabel.Text; set => _timerLabel.Text = value; }
    public string TimerText { get => _timer.Text; set => _timer.Text = value; }
    public string PremiumPassDescriptionText { get => _premiumDescription.Text; set => _premiumDescription.Text = value; }
    public string ProgressValueText { get => _progressText.Text; set => _progressText.Text = value; }
    public string CurrentMilestoneNumberText { get => _currentMilestone.Text; set => _currentMilestone.Text = value; }
    public float FirstMilestoneProgressSliderValue { get => _firstMilestoneProgress.Value; set => _firstMilestoneProgress.Value = value; }

    /// <summary>The bar's value: down to nothing at once, up over a fifth of a second.</summary>
    public float ProgressValue
    {
        // While the fill runs this is the value it is heading for, not the one on screen: set from
        // 0.2 to 0.8, it returns 0.8 at once while ShownProgress is still climbing.
        get => _progressTween is { IsPlaying: true } tween ? tween.End : _progress.Value;
        set
        {
            // The old fill has to stop first, or it would go on writing to the slider against the
            // new value.
            _progressTween?.Kill();
            _progressTween = null;
            if (value <= 0f)
            {
                _progress.Value = 0f;
                return;
            }
            // A value above zero glides from where the bar stands, even when it is lower: 0.8 to
            // 0.3 also takes 0.2 seconds.
            _progressTween = _tweens.TweenValue(_progress, value, 0.2f);
        }
    }

    public float ShownProgress => _progress.Value;

    /// <summary>The pass's offer while it is not owned (true), else its badge.</summary>
    public void IsPremiumButtonActive(bool value)
    {
        // Sets the state, although the name reads like a question. The offer's three parts are
        // separate nodes, so each is switched here, and the badge gets the opposite.
        _premiumFooter.Active = value;
        InfoFooterButton.Active = value;
        _openPremiumPurchase.Active = value;
        _passFooter.Active = !value;
    }

    public void ScrollTo(UiNode target) => MoveTo(Target(target), AutoScrollConfig.MoveDurationSeconds);

    public void JumpTo(UiNode target) => MoveTo(Target(target), 0.1f);

    /// <summary>
    /// Once per season: the ladder opens where the player stands, then after a breath runs down to the last milestone
    /// and back up, taps held meanwhile. Opened at the last rewards, a season of 0 points would seem already far along.
    /// </summary>
    public void PlayFirstOpenScroll(UiNode playersMilestone, UiNode lastMilestone)
    {
        _scroll?.Kill();
        // Both targets are measured while the sequence is being built, so a change in the rows'
        // heights during the run is not followed.
        var start = Target(playersMilestone);
        var sequence = _tweens.Sequence();
        sequence.AppendCallback(() => _inputBlocker.Active = true);
        // In effect a jump: it puts the list at the player's milestone before the half-second
        // pause.
        sequence.Append(ScrollTween(start, 0.01f));
        sequence.AppendInterval(0.5f);
        sequence.Append(ScrollTween(Target(lastMilestone), FirstOpenScrollSeconds / 2f).SetEase(Ease.InOutSine));
        sequence.Append(ScrollTween(start, FirstOpenScrollSeconds / 2f).SetEase(Ease.InOutSine));
        sequence.AppendInterval(0.16f);
        sequence.AppendCallback(() => _inputBlocker.Active = false);
        sequence.SetLink(ScrollArea);
        _scroll = sequence;
    }

    public void PlayUnlock() => PassFeedbackAnimationView.Play();

    // The content's vertical position that brings the target to the middle of the list, as far as the list goes.
    private float Target(UiNode target)
    {
        // Rows that were just added or resized have no current rectangles until a layout pass has
        // run, and the sums below read those rectangles.
        ScrollArea.Root?.Layout();
        var content = ScrollArea.Content.ScreenRect;
        var rect = target.ScreenRect;
        var scale = ScrollArea.LossyScale.Y;
        // Measured from the content's top, so the present scroll position cancels out. The
        // rectangles are in screen units and ListHeight is in the panel's own, hence the division:
        // at scale 2, a row 1200 screen units down is at 600.
        var top = (rect.Y - content.Y) / scale;
        // With a list 400 high and a row 100 high at 600, the space above the row should be (400 -
        // 100) / 2 = 150, so the content goes to -(600 - 150) = -450. A row at 0 gives +150; this
        // method does not limit the result to the list's ends.
        return -(top - (ListHeight - rect.Height / scale) / 2f);
    }

    private void MoveTo(float y, float seconds)
    {
        _scroll?.Kill();
        _scroll = ScrollTween(y, seconds);
    }

    /// <summary>
    /// Writes x as 0 at each step, so the list moves only vertically. The link ties the tween to
    /// the scroll area's life.
    /// </summary>
    private Tween ScrollTween(float y, float seconds) =>
        _tweens.To(() => ScrollArea.ContentPosition.Y, v => ScrollArea.ContentPosition = new Vector2(0f, v), y, seconds).SetLink(ScrollArea);

    /// <summary>
    /// Without an anchor the button hangs by its top left corner. With one, the pivot is the middle
    /// right whichever anchor is passed, so the position then counts from the button's right edge.
    /// </summary>
    private static ReactiveButton RoundButton(string name, string glyph, Vector2 position, Vector2? anchor = null) => new(name, UiSprite.Circle(Theme.ButtonSecondary))
    {
        Anchor = anchor ?? Anchors.TopLeft, Pivot = anchor is null ? Pivots.TopLeft : Pivots.MiddleRight, Size = new(HeaderHeight), Position = position,
        Children = { new UiText("Glyph", glyph) { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero } },
    };
}
