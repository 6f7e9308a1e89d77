/*
 * Builds the stall's whole node tree in the constructor, then gives its owner setters for texts
 * and visibility and methods that move the parts. Most motions are built anew for the call, with
 * end points measured on the laid-out screen at that moment, so the track and the panel should be
 * at rest when one is asked for. The stage banner and the fading of the grand prize's label are
 * built once, kept paused and restarted. The flying prize's node is shared: the prize flight hides
 * it at its end, while the game over leaves the peel standing until the continue motion shrinks it
 * away. Reset puts back the groups, buttons and labels that these motions changed.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.TweenAnimations;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// The festival's stall, where a run is played: the level track with its pointer on the left, the four boxes under
/// the awning, the prize row under the counter, the grand prize and the continue and claim buttons on the right, the
/// stage banner, the flying prize and the banana peel's game over. It holds no rules: the panel's controller fills
/// it and the box-opening sequence plays its motions, each built from the animation settings.
/// </summary>
public sealed class EventFestivalPanelView : EventFestivalRewardPrizesPanelView, IPanelOfPlayInProgress
{
    /// <summary>
    /// The constructor makes one marker for each level from 1 to this number and asks the level
    /// settings for each, so the settings must answer for that whole range.
    /// </summary>
    public const int TrackLevels = 30;
    public const float LevelSpacing = 33f;
    // Small enough that the pointer climbs 17 levels in view; the numbers keep 12 px.
    private const float MarkerScale = 0.5f;
    private const float TrackWidth = 110f;
    /// <summary>
    /// The height left once the panel's padding is taken off at the top and the bottom; the track
    /// and the right column are both cut from it.
    /// </summary>
    private static readonly float ContentHeight = FullscreenPanelLayout.Size.Y - 2 * Theme.PanelPadding;
    private const float TrackTop = 60f;
    private const float LabelTop = 92f;
    /// <summary>
    /// Shifts the stall left of the content's middle. The prize row, the banner, the game over's
    /// words and the grand prize's continue button are not children of the stall node, so they add
    /// this shift themselves and must go on sharing it.
    /// </summary>
    private const float StallX = -40f;
    /// <summary>
    /// The stall's heights are offsets from the content's middle with y growing downwards: the
    /// awning at -214 is above the middle and the counter at 96 below it.
    /// </summary>
    private const float CounterTop = 96f;
    private const float CounterHeight = 70f;
    private const float CounterWidth = 780f;
    private const float AwningTop = -214f;
    private const float AwningHeight = 58f;
    private const float RightColumnX = -10f;
    /// <summary>
    /// A duration short enough to pass for a jump. Sequences use it to put a node at its starting
    /// place or alpha as a step of their own, so that a restart goes through the same placing
    /// again.
    /// </summary>
    private const float Instant = 0.01f;
    private const float FirstLevelWait = 0.1f;
    private const float TopPrizeHold = 0.5f;
    private const float ContinueWait = 0.1f;
    /// <summary>
    /// The boxes' middles, 180 apart and even about the stall's middle. The number of entries is
    /// the number of boxes made.
    /// </summary>
    private static readonly float[] BoxColumns = [-270f, -90f, 90f, 270f];
    private static readonly Vector2 ButtonSize = new(220f, Theme.ButtonHeight);
    private static readonly Vector2 PointerSize = new(30f, 30f);

    private readonly EventFestivalBoxAnimationConfig _config;
    private readonly IRandomNumberService _random;
    private readonly ISoundEffectService _sounds;
    private readonly UiScrollView _scrollRect;
    private readonly List<EventFestivalStageLevelItemView> _stageLevelItems = [];
    /// <summary>
    /// Filled by the first GetTargetPosition. It can't go stale, because markers are added in the
    /// constructor and nowhere else.
    /// </summary>
    private Dictionary<int, EventFestivalStageLevelItemView>? _levelItemsCache;
    private readonly UiNode _pointerContainer;
    private readonly UiNode _pointerTransform;
    private readonly UiText _titleText;
    private readonly UiText _timerText;
    private readonly UiText _stallSignText;
    private readonly UiText _topPrizeText;
    private readonly UiText _yourPrizesText;
    private readonly UiText _claimNowButtonText;
    private readonly UiText _gemCostButtonText;
    private readonly UiText _gemButtonText;
    private readonly UiText _freeContinueButtonText;
    private readonly UiText _videoWatchButtonText;
    private readonly UiText _foundBananaPeelText;
    private readonly UiText _foundBananaPeelDescriptionText;
    private readonly UiText _stageText;
    private readonly UiGroup _stageCanvasGroup;
    private readonly UiGroup _topPrizeTextGroup;
    private readonly ReactiveButton _infoButton;
    private readonly ReactiveButton _claimButton;
    private readonly ReactiveButton _gemPurchaseButton;
    private readonly ReactiveButton _freeContinueButton;
    private readonly ReactiveButton _topPrizeContinueButton;
    private readonly ReactiveButton _videoButton;
    private readonly UiNode _buttonContainer;
    private readonly UiGroup _gameRunningGroup;
    private readonly UiGroup _gameOverGroup;
    private readonly UiBlocker _clickInterceptor;
    private readonly UiNode _flyingRewardContainer;
    private readonly EventFestivalPrizeIconView _flyingRewardImage;
    private readonly UiText _flyingRewardText;
    private readonly UiNode _stallMiddlePoint;
    private readonly UiNode _stallBoxesMiddlePoint;
    private readonly UiParticleSystem _topPrizeParticles;
    private readonly UiParticleSystem _stageParticles;
    private readonly UiParticleActivationView _particleActivationView;
    private readonly UiParticleActivationView _stageParticleActivationView;
    /// <summary>
    /// Owns the two particle switches, which are not nodes of the tree and so need an end of their
    /// own when the panel's object is destroyed.
    /// </summary>
    private readonly Disposer _particleSwitches = new(null, DisposerType.SubContext, nameof(EventFestivalPanelView));
    private readonly List<UiNode> _edgeParticleObjects = [];
    private readonly List<UiNode> _shineObjects = [];
    private readonly List<EventFestivalChestRewardItemView> _chestRewardItems = [];
    /// <summary>
    /// Made by the first PlayStageFadeTween and restarted by later ones, so its settings and the
    /// text's resting place are read once.
    /// </summary>
    private Tween? _stageFadeTween;
    private Tween? _topPrizeTextFadeTween;
    /// <summary>
    /// Held so that a new pointer start can kill one that is still running.
    /// </summary>
    private Tween? _pointerStart;

    /// <summary>
    /// The order of the Add calls matters: among siblings a later node draws over an earlier one. A
    /// part that must lie behind is either added sooner or moved to index 0 afterwards.
    /// </summary>
    public EventFestivalPanelView(PanelCanvas canvas, FrameProvider frames, EventFestivalBoxAnimationConfig animationConfig, EventFestivalChestsConfig chests,
        EventFestivalStageLevelsConfig levels, IRandomNumberService random, ISoundEffectService sounds, ILogger logger)
        : base(canvas, "EventFestivalPanel", animationConfig, logger)
    {
        _config = animationConfig;
        Tweens = canvas.Tweens;
        _random = random;
        _sounds = sounds;
        var content = BasicPanelView.Content;
        _titleText = FullscreenPanelLayout.AddTitle(content);
        _timerText = content.Add(new UiText("Timer")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(400f, 28f), Position = new(0f, FullscreenPanelLayout.TitleHeight - 4f),
        });
        _infoButton = BasicPanelView.PanelRoot.Add(new ReactiveButton("InfoButton", UiSprite.Circle(Theme.ButtonPrimary))
        {
            Anchor = Anchors.TopLeft, Size = new(Theme.CloseButtonSize), Position = new(Theme.Spacing, Theme.Spacing),
            Children = { new UiText("I", "i") { FontSize = Theme.FontTitle, Colour = Theme.TextOnButton, FillParent = Thickness.Zero } },
        });

        // The track: level 1 at the bottom, the levels climbing up to the one shown before a run.
        _scrollRect = content.Add(new UiScrollView("LevelTrack")
        {
            Anchor = Anchors.TopLeft, Size = new(TrackWidth, ContentHeight - TrackTop - Theme.SpacingSmall), Position = new(PointerSize.X + Theme.SpacingSmall, TrackTop),
            Inertia = false,
        });
        // One spacing for each level and one spare at either end: 30 * 33 + 2 * 33 = 1056.
        var trackHeight = TrackLevels * LevelSpacing + 2 * LevelSpacing;
        _scrollRect.Content.Size = new(TrackWidth, trackHeight);
        // The rail starts and ends one spacing inside the content, so it is 1056 - 66 = 990 long
        // and runs half a spacing past the first and the last marker.
        _scrollRect.Content.Add(new UiImage("Rail", UiSprite.Rounded(Palette.PanelBorder.WithAlpha(0.6f), 4f))
            { Anchor = Anchors.TopCentre, Size = new(8f, trackHeight - 2 * LevelSpacing), Position = new(0f, LevelSpacing), RaycastTarget = false });
        for (var level = 1; level <= TrackLevels; level++)
        {
            var marker = new EventFestivalStageLevelItemView(_scrollRect.Content, level, levels.GetStageLevelSetting(level));
            marker.Root.Anchor = Anchors.BottomCentre;
            marker.Root.Pivot = Pivots.Centre;
            marker.Root.Scale = new(MarkerScale);
            // Measured up from the content's bottom, hence the minus sign. Level 1 stands at
            // -49.5, level 2 at -82.5 and level 30 at -1006.5, which leaves the same 49.5 above
            // the last marker as below the first.
            marker.Root.Position = new(0f, -(LevelSpacing * 1.5f + (level - 1) * LevelSpacing));
            _stageLevelItems.Add(marker);
        }
        // The pointer is a child of the content, not of the scrolling track, so it stays put when
        // the track scrolls and has to be sent to its marker again. Its x of half its width puts
        // it against the left edge, in the strip the track leaves free.
        _pointerContainer = content.Add(new UiNode("PointerContainer") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = PointerSize, Position = new(PointerSize.X / 2f, TrackTop) });
        // The bottom pivot keeps the arrow's foot in place while the landing squash changes its
        // height.
        _pointerTransform = _pointerContainer.Add(new UiArrow("Pointer") { Colour = Palette.ClothesRed, FillParent = Thickness.Zero, Pivot = Pivots.BottomCentre });

        // The stall: awning, sign, boxes and counter. The boxes draw on canvases of their own around the counter.
        var stall = content.Add(new UiNode("Stall") { FillParent = Thickness.Zero, Position = new(StallX, 0f) });
        // Holds the awning, the sign and the sign's shine. The boxes and the counter are children
        // of the stall itself, so fading this group for the game over leaves them as they are; the
        // boxes' exit is left to a callback from the caller.
        _gameRunningGroup = stall.Add(new UiGroup("GameRunningGroup") { FillParent = Thickness.Zero });
        Awning(_gameRunningGroup);
        var sign = _gameRunningGroup.Add(new UiImage("StallSign", UiSprite.Rounded(Palette.Porcelain, Theme.CornerSmall))
            { Anchor = Anchors.Centre, Size = new(320f, 46f), Position = new(0f, AwningTop + AwningHeight + 16f), RaycastTarget = false });
        sign.OutlineColour = Palette.Furniture;
        sign.OutlineThickness = Theme.OutlineThickness;
        _stallSignText = sign.Add(new UiText("StallSignText") { FontSize = Theme.FontButton, Colour = Theme.Text, FillParent = Thickness.Zero, ShrinkToFit = true });
        // Both middle points have no size, so their screen centre is the point itself. This one
        // lies half a box height above the counter's top edge.
        _stallBoxesMiddlePoint = stall.Add(new UiNode("StallBoxesMiddlePoint") { Anchor = Anchors.Centre, Size = Vector2.Zero, Position = new(0f, CounterTop - EventFestivalChestRewardItemView.BoxSize.Y / 2f) });
        _stallMiddlePoint = stall.Add(new UiNode("StallMiddlePoint") { Anchor = Anchors.Centre, Size = Vector2.Zero, Position = new(0f, -20f) });
        for (var i = 0; i < BoxColumns.Length; i++)
        {
            var x = BoxColumns[i];
            // The places a box travels between, in the stall's frame. For the first column, x =
            // -270: it starts at (-270, 246), 150 below the counter's top edge, rises through
            // (-248.4, -54), drawn in by 8% towards the middle, and ends at (-270, 96). The
            // shuffle points lie 70 to either side at the counter's height, and the off-view point
            // is 4000 down.
            var anchors = new EventFestivalChestAnchors(Start: new(x, CounterTop + 150f), Middle: new(x * 0.92f, CounterTop - 150f), ExitMiddle: new(x * 0.92f, CounterTop - 170f),
                ShufflePointOne: new(x - 70f, CounterTop), ShufflePointTwo: new(x + 70f, CounterTop), End: new(x, CounterTop), OffView: new(0f, 4000f));
            // Boxes are numbered from 0, left to right, in the order of the columns.
            _chestRewardItems.Add(new EventFestivalChestRewardItemView(stall, "Box" + i, anchors, chests, animationConfig, Tweens, _sounds) { Index = i });
        }
        // After the boxes: a box behind the counter passes under it until it jumps over.
        stall.Add(new UiImage("Counter", UiSprite.Rounded(Palette.Furniture, Theme.CornerSmall))
            { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(CounterWidth, CounterHeight), Position = new(0f, CounterTop), RaycastTarget = false });
        // The counter's board starts 8 above the counter's edge and reaches 15 past it on both
        // sides; added later, it covers the upper part of the front.
        stall.Add(new UiImage("CounterTop", UiSprite.Rounded(Palette.FurnitureLight, Theme.CornerSmall))
            { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(CounterWidth + 30f, 22f), Position = new(0f, CounterTop - 8f), RaycastTarget = false });

        // This offset and the prize row's 26 belong together: 34 against 26 leaves a gap of 8
        // between a row one slot high and its label. Move both when moving either.
        _yourPrizesText = content.Add(new UiText("YourPrizesText")
            { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(400f, 26f), Position = new(StallX, -(EventFestivalRewardPrizesView.SlotSize.Y + 34f)) });
        PrizesContainer.Anchor = Anchors.BottomCentre;
        PrizesContainer.Position = new(StallX, -26f);

        // The right column: the grand prize on top, the buttons at the bottom.
        var right = content.Add(new UiNode("RightColumn") { Anchor = Anchors.TopRight, Size = new(ButtonSize.X, ContentHeight), Position = new(RightColumnX, 0f) });
        _topPrizeTextGroup = right.Add(new UiGroup("TopPrizeLabel") { Anchor = Anchors.TopCentre, Size = new(ButtonSize.X, 30f), Position = new(0f, LabelTop) });
        _topPrizeText = _topPrizeTextGroup.Add(new UiText("TopPrizeText") { FontSize = Theme.FontButton, Colour = Theme.Text, FillParent = Thickness.Zero });
        // The container comes from the base panel; it is moved into the right column so that it
        // follows the column's place, 40 below the label's top.
        TopPrizesContainer.SetParent(right);
        TopPrizesContainer.Anchor = Anchors.TopCentre;
        TopPrizesContainer.Position = new(0f, LabelTop + 40f);
        // Offsets from the grand prize's container, which also stands at LabelTop + 40. The first
        // dot lands at (-70, 152); if the container moves, the dots need the same move.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-70f, 20f), (70f, 40f), (-60f, 120f), (64f, 110f)])
            _edgeParticleObjects.Add(right.Add(new UiImage("EdgeParticle", UiSprite.Circle(Palette.LampLight.WithAlpha(0.8f)))
                { Anchor = Anchors.TopCentre, Size = new(10f, 10f), Position = new(x, LabelTop + 40f + y), RaycastTarget = false }));
        _shineObjects.Add(right.Add(new UiImage("Shine", UiSprite.Circle(Palette.LampLight.WithAlpha(0.25f)))
            { Anchor = Anchors.TopCentre, Size = new(190f, 190f), Position = new(0f, LabelTop + 5f), RaycastTarget = false }));
        // Added last, so without this the shine would cover the label and the prize; index 0 sends
        // it behind its siblings. The index into the list relies on the order of the two Add
        // calls.
        _shineObjects[0].SetParent(right, 0);
        _shineObjects.Add(_gameRunningGroup.Add(new UiImage("SignShine", UiSprite.Rounded(Palette.LampLight.WithAlpha(0.3f), Theme.Corner))
            { Anchor = Anchors.Centre, Size = new(360f, 70f), Position = new(0f, AwningTop + AwningHeight + 16f), RaycastTarget = false }));
        // Sent behind the awning and the sign. At 360 by 70 against the sign's 320 by 46, it shows
        // as a rim of 20 at the sides and 12 above and below.
        _shineObjects[1].SetParent(_gameRunningGroup, 0);

        // Four rows, one for each button below. The rows are fixed, so hiding a button leaves its
        // row empty and the others don't close up.
        _buttonContainer = right.Add(new UiNode("ButtonContainer") { Anchor = Anchors.BottomCentre, Size = new(ButtonSize.X, 4 * (ButtonSize.Y + Theme.Spacing)) });
        (_claimButton, _claimNowButtonText) = Button(_buttonContainer, "ClaimButton", Theme.ButtonConfirm, 0, frames);
        (_gemPurchaseButton, _gemButtonText) = Button(_buttonContainer, "GemPurchaseButton", Theme.ButtonPremium, 1, frames);
        // Lifts the label off the lower part of the button, where the cost is written. The cost is
        // 0.46 of the button's height against the 0.42 left free, so the two boxes overlap
        // slightly.
        _gemButtonText.Stretch(new Thickness(0f, 0f, 0f, Theme.ButtonHeight * 0.42f));
        _gemCostButtonText = _gemPurchaseButton.Add(new UiText("Cost")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre,
            Size = new(ButtonSize.X, Theme.ButtonHeight * 0.46f), RaycastTarget = false,
        });
        (_videoButton, _videoWatchButtonText) = Button(_buttonContainer, "VideoButton", Theme.ButtonConfirm, 2, frames);
        _videoWatchButtonText.Renderer = RichLabelRenderer.Instance;
        // Wraps the button and label just made instead of making its own, so IsVideoButtonVisible
        // and this view act on the same button.
        VideoButtonView = RewardedVideoButtonView.Over(AdLocation.ContinueEventFestival, _videoButton, _videoWatchButtonText);
        (_freeContinueButton, _freeContinueButtonText) = Button(_buttonContainer, "FreeContinueButton", Theme.ButtonClaim, 3, frames);

        // Over the boxes: the banner, the game over's words, the flying prize and the catcher of taps during a motion.
        var front = content.Add(new UiCanvas("Front", animationConfig.EndSortingOrder + 2) { FillParent = Thickness.Zero, SortsAmongSiblings = true });
        _stageCanvasGroup = front.Add(new UiGroup("StageBanner") { Anchor = Anchors.Centre, Size = new(CounterWidth, 84f), Position = new(StallX, -30f) });
        _stageCanvasGroup.Add(new UiImage("Ribbon", UiSprite.Rounded(Palette.ClothesRed, Theme.Corner)) { FillParent = Thickness.Zero, RaycastTarget = false });
        _stageText = _stageCanvasGroup.Add(new UiText("StageText") { FontSize = Theme.FontHeader, Colour = Theme.TextOnButton, Anchor = Anchors.Centre, Size = new(CounterWidth, 84f) });
        _stageParticles = _stageCanvasGroup.Add(new UiParticleSystem("StageParticles", Palette.LampLight, burst: true) { FillParent = Thickness.Zero });
        _stageParticleActivationView = ParticleSwitch(_stageCanvasGroup, _stageParticles, frames);
        // Stretched over the whole content in front of the boxes, and there even at alpha 0, so it
        // must let taps through to what lies below.
        _gameOverGroup = front.Add(new UiGroup("GameOverGroup") { FillParent = Thickness.Zero, Position = new(StallX, 0f), BlocksRaycasts = false });
        _foundBananaPeelText = _gameOverGroup.Add(new UiText("FoundBananaPeelText")
            { FontSize = Theme.FontHeader, Colour = Theme.Text, Anchor = Anchors.Centre, Size = new(CounterWidth, 56f), Position = new(0f, AwningTop + 30f), RaycastTarget = false });
        _foundBananaPeelDescriptionText = _gameOverGroup.Add(new UiText("FoundBananaPeelDescriptionText")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.Centre, Size = new(CounterWidth - 120f, 40f),
            Position = new(0f, AwningTop + 78f), RaycastTarget = false,
        });
        _topPrizeParticles = front.Add(new UiParticleSystem("TopPrizeParticles", Palette.LegendaryLight, burst: true)
            { Anchor = Anchors.Centre, Size = new(360f, 360f), Position = new(StallX, -20f) });
        _particleActivationView = ParticleSwitch(front, _topPrizeParticles, frames);
        // The switches watch nodes of this panel, so they end with its object.
        Object.Destroyed += _ => _particleSwitches.Dispose();
        _topPrizeContinueButton = front.Add(new ReactiveButton("TopPrizeContinueButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
            { Anchor = Anchors.Centre, Size = ButtonSize, Position = new(StallX, CounterTop + 40f) });
        TopPrizeContinueButtonText = _topPrizeContinueButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero });
        // Comes after the banner, the words and the continue button on this canvas, so while
        // active it lies over them and takes their taps. Nothing in this class turns it on or off
        // after the constructor; the code that plays the motions does so through
        // IsClickInterceptorEnabled.
        _clickInterceptor = front.Add(new UiBlocker("ClickInterceptor"));
        // The centre pivot keeps the node's middle in place whatever its scale. FlyingLocal counts
        // on that, since it measures the node as the last motion left it, enlarged or shrunk to
        // nothing.
        _flyingRewardContainer = front.Add(new UiNode("FlyingReward") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = EventFestivalChestRewardItemView.RewardSize });
        _flyingRewardImage = _flyingRewardContainer.Add(new EventFestivalPrizeIconView("FlyingRewardImage") { FillParent = Thickness.Zero });
        _flyingRewardText = _flyingRewardContainer.Add(new UiText("FlyingRewardText")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.BottomCentre, Pivot = Pivots.TopCentre, Size = new(160f, 30f), RaycastTarget = false,
        });

        // The state before the first run. Reset restores the two alphas and the continue button
        // later on, but not the catcher, the flying prize, the pointer or the shines, which keep
        // whatever their setters last gave them.
        _clickInterceptor.Active = false;
        _flyingRewardContainer.Active = false;
        _pointerContainer.Active = false;
        _topPrizeContinueButton.Active = false;
        _gameOverGroup.Alpha = 0f;
        _stageCanvasGroup.Alpha = 0f;
        AreShineObjectsVisible = false;
    }

    /// <summary>The panel's motions, linked to its object so that they end with it.</summary>
    public TweenEngine Tweens { get; }

    private UiNode Object => BasicPanelView.Object;

    /// <summary>The stall's close button asks before leaving: its taps go to the controller, not to the panel's own close.</summary>
    public override Observable<Unit>? OnCloseButton => null;

    public string TitleText { set => _titleText.Text = value; }
    public string TimerText { set => _timerText.Text = value; }
    public string StallSignText { set => _stallSignText.Text = value; }
    public string TopPrizeText { set => _topPrizeText.Text = value; }
    public string YourPrizesText { set => _yourPrizesText.Text = value; }
    public string StageText { get => _stageText.Text; set => _stageText.Text = value; }
    public string ClaimNowButtonText { set => _claimNowButtonText.Text = value; }
    public string GemCostButtonText { set => _gemCostButtonText.Text = value; }
    public string GemButtonText { set => _gemButtonText.Text = value; }
    public string FreeContinueButtonText { set => _freeContinueButtonText.Text = value; }
    public string VideoWatchButtonText { get => _videoWatchButtonText.Text; set => _videoWatchButtonText.Text = value; }
    public string FoundBananaPeelText { set => _foundBananaPeelText.Text = value; }
    public string FoundBananaPeelDescriptionText { set => _foundBananaPeelDescriptionText.Text = value; }
    public UiText TopPrizeContinueButtonText { get; }
    internal string StallSign => _stallSignText.Text;

    public bool IsTopPrizeContinueButtonEnabled { get => _topPrizeContinueButton.Active; set => _topPrizeContinueButton.Active = value; }
    public bool IsFreeContinueButtonVisible { get => _freeContinueButton.Active; set => _freeContinueButton.Active = value; }
    public bool IsVideoButtonVisible { get => _videoButton.Active; set => _videoButton.Active = value; }
    public bool IsClaimButtonVisible { get => _claimButton.Active; set => _claimButton.Active = value; }
    public bool IsGemPurchaseButtonVisible { get => _gemPurchaseButton.Active; set => _gemPurchaseButton.Active = value; }
    public bool IsButtonContainerEnabled { get => _buttonContainer.Active; set => _buttonContainer.Active = value; }
    public bool IsClickInterceptorEnabled { get => _clickInterceptor.Active; set => _clickInterceptor.Active = value; }
    public bool IsFlyingRewardItemVisible { get => _flyingRewardContainer.Active; set => _flyingRewardContainer.Active = value; }
    public bool IsPointerVisible { get => _pointerContainer.Active; set => _pointerContainer.Active = value; }

    /// <summary>
    /// Reads true when both the prize's and the sign's shine are on, and sets both together. The
    /// panel's controller turns them on one second after the panel opens and off when it closes.
    /// </summary>
    public bool AreShineObjectsVisible
    {
        get => _shineObjects.TrueForAll(o => o.Active);
        set
        {
            foreach (var shine in _shineObjects) shine.Active = value;
        }
    }

    /// <summary>
    /// Off from PlayFadeOutTopPrizeText until the next Reset.
    /// </summary>
    public bool AreEdgeParticlesVisible => _edgeParticleObjects.TrueForAll(o => o.Active);
    public float GameOverAlpha => _gameOverGroup.Alpha;
    public float GameRunningAlpha => _gameRunningGroup.Alpha;
    public float TopPrizeTextAlpha => _topPrizeTextGroup.Alpha;
    public float StageBannerAlpha => _stageCanvasGroup.Alpha;

    public IReadOnlyList<EventFestivalChestRewardItemView> ChestRewardItems => _chestRewardItems;
    public IReadOnlyList<EventFestivalStageLevelItemView> StageLevelItems => _stageLevelItems;
    public IButton InfoButton => _infoButton;
    /// <summary>
    /// Relies on the base panel having been built with a close button. The controller listens to it
    /// directly and opens the quit panel, as OnCloseButton gives the panel nothing to close on.
    /// </summary>
    public IButton CloseButton => BasicPanelView.CloseButtonView!;
    public IButton ClaimButton => _claimButton;
    public IButton GemPurchaseButton => _gemPurchaseButton;
    public IButton FreeContinueButton => _freeContinueButton;
    public IButton TopPrizeContinueButton => _topPrizeContinueButton;
    public RewardedVideoButtonView VideoButtonView { get; }
    public UiNode StallBoxesMiddlePointPoint => _stallBoxesMiddlePoint;
    public UiNode StallMiddlePoint => _stallMiddlePoint;
    public UiNode FlyingRewardTransform => _flyingRewardContainer;
    public UiScrollView ScrollView => _scrollRect;
    public UiNode ScrollContent => _scrollRect.Content;
    public UiNode PointerContainer => _pointerContainer;
    public UiParticleSystem TopPrizeParticles => _topPrizeParticles;
    public UiParticleSystem StageParticles => _stageParticles;

    /// <summary>
    /// Makes the stall ready for a new run. It stops no running motion: one that is still playing
    /// can go on changing the alphas set here.
    /// </summary>
    public void Reset()
    {
        _gameOverGroup.Alpha = 0f;
        _gameRunningGroup.Alpha = 1f;
        _stageCanvasGroup.Alpha = 0f;
        TopPrizesView.ResetTopPrizeVisuals();
        IsTopPrizeContinueButtonEnabled = false;
        IsButtonContainerEnabled = true;
        // Kept returns the tween paused, so Restart is what sets it going. The label is back at
        // full alpha a moment later, not yet when Reset returns.
        Kept(Tweens.TweenAlpha(_topPrizeTextGroup, 1f, Instant)).Restart();
        foreach (var particle in _edgeParticleObjects) particle.Active = true;
    }

    /// <summary>The marker of the level: where the track scrolls to for it, or where the pointer stands at it.</summary>
    /// <exception cref="KeyNotFoundException">The track has no marker of the level.</exception>
    public UiNode GetTargetPosition(int level, bool useOffset)
    {
        // The levels serve as keys, so two markers of one level would make this throw; the
        // constructor's loop makes one for each.
        _levelItemsCache ??= _stageLevelItems.ToDictionary(m => m.Level);
        var marker = _levelItemsCache[level];
        return useOffset ? marker.ScrollTargetOffset : marker.PointerTargetOffset;
    }

    /// <summary>Brings the level's scroll anchor to the track's middle, as far as the track reaches.</summary>
    public Tween ScrollToLevel(int level, bool isFirstLevel)
    {
        var target = GetTargetPosition(level, true);
        // The rectangles read next are right only once the tree is laid out; without a root there
        // is nothing to lay out and they are read as they stand.
        _scrollRect.Root?.Layout();
        // Screen pixels divided by the content's scale give track units. With the track's middle
        // at 400, the target at 250 and a scale of 0.5, the content has to move down by 150 / 0.5
        // = 300.
        var shift = (_scrollRect.ScreenRect.Center.Y - target.ScreenRect.Center.Y) / _scrollRect.Content.LossyScale.Y;
        // The end is absolute. Had the track stood 50 further along, the shift would be 50 less,
        // so the same end comes out wherever the track is when this is called.
        var to = _scrollRect.ContentPosition.Y + shift;
        return Tweens.To(() => _scrollRect.ContentPosition.Y, y => _scrollRect.ContentPosition = _scrollRect.ContentPosition with { Y = y }, to,
            isFirstLevel ? _config.FirstLevelScrollDuration : _config.ScrollDuration).SetLink(_scrollRect);
    }

    /// <summary>
    /// The end is measured when this is called, not when the tween starts. Called while the track
    /// still scrolls, it would send the pointer to where the marker was, so let the scroll finish
    /// first.
    /// </summary>
    public Tween MovePointerToLevel(int level, bool instant) =>
        MovePointerTo(PointerYOf(level), instant ? Instant : _config.MovePointerDuration).SetEase(_config.MovePointerEase);

    /// <summary>
    /// The pointer's start waits for completion because its places are measured against the track
    /// at rest. The returned tween therefore ends before the pointer has dropped; whoever waits for
    /// it doesn't wait for the pointer.
    /// </summary>
    public Tween MoveAndScrollToFirstLevel() => Tweens.Sequence()
        .Append(ScrollToLevel(1, true))
        .AppendInterval(FirstLevelWait)
        .OnComplete(PlayPointerStart)
        .SetLink(Object);

    public void PlayStageFadeTween()
    {
        if (_stageFadeTween is null)
        {
            // Read once, on the first call, while the text is still at rest; read again in
            // mid-motion it would take a shifted place for home. With x0 = 0 and an offset of 200
            // the text comes in from -200, stops at 0 and leaves at 200.
            var x0 = _stageText.AnchoredPosition.X;
            var d = _config.StageFadeOffset;
            _stageFadeTween = Kept(Tweens.Sequence()
                .Append(MoveStageText(x0 - d, Instant)).Join(Tweens.TweenAlpha(_stageCanvasGroup, 0f, Instant))
                .AppendCallback(() => _sounds.Play(SoundEffectId.NextStage))
                .Append(MoveStageText(x0, _config.StageFadeMoveInDuration)).Join(Tweens.TweenAlpha(_stageCanvasGroup, 1f, _config.StageFadeMoveInDuration))
                .AppendCallback(_stageParticleActivationView.Play)
                .Append(CreatePunchTween(Tweens, _stageText, _config.StagePunchScaleFactor, _config.StagePunchScaleDuration, 1f, _config.StagePunchScaleBackDuration))
                .AppendInterval(_config.StageFadeHoldDuration)
                .Append(MoveStageText(x0 + d, _config.StageFadeMoveOutDuration)).Join(Tweens.TweenAlpha(_stageCanvasGroup, 0f, _config.StageFadeMoveOutDuration))
                .SetEase(_config.StageFadeEase));
        }
        // Needed on the first call too, as the kept sequence is made paused. A call during the
        // motion begins it again from the left. The wording is no part of the sequence, so
        // StageText can change between two plays.
        _stageFadeTween.Restart();
    }

    /// <param name="start">Where the banana peel rises from, in screen pixels.</param>
    public Tween PlayGameOverTween(EventFestivalPrizeGlyph sprite, Vector2 start, Action onSetRewardVisibility, Action onExitChests)
    {
        // Hidden until the sequence has put it at its start, or it would show for a moment where
        // the last motion left it.
        IsFlyingRewardItemVisible = false;
        _flyingRewardImage.Glyph = sprite;
        _flyingRewardText.Text = "";
        var from = FlyingLocal(start);
        var middle = FlyingLocal(ScreenCentre(_stallMiddlePoint));
        // Places the peel unseen, shows it, then moves it to the stall's middle while the awning
        // fades. The second scaling aims at the scale already reached, so it holds the peel there
        // while the words fade in. The punch and its sound are inserted at a time counted from the
        // start of the sequence, not after the last step. Nothing hides the peel at the end.
        return Tweens.Sequence()
            .Append(Tweens.TweenAnchoredPosition(_flyingRewardContainer, from, Instant)).Join(Tweens.TweenScale(_flyingRewardContainer, 1f, Instant))
            .AppendCallback(() =>
            {
                IsFlyingRewardItemVisible = true;
                // The caller's two actions run in the same step that shows the peel, so it takes
                // the place of the reward in the box without a gap.
                onSetRewardVisibility();
                onExitChests();
            })
            .Append(Tweens.TweenAnchoredPosition(_flyingRewardContainer, middle, _config.MiddleMoveDuration).SetEase(_config.MiddleMoveEase))
            .Join(Tweens.TweenScale(_flyingRewardContainer, _config.GameOverScaleFactor, _config.ScaleDuration))
            .Join(Tweens.TweenAlpha(_gameRunningGroup, 0f, _config.MiddleMoveDuration))
            .Append(Tweens.TweenScale(_flyingRewardContainer, _config.GameOverScaleFactor, _config.GameOverScaleDuration))
            .Join(Tweens.TweenAlpha(_gameOverGroup, 1f, _config.GameOverFadeDuration))
            .InsertCallback(_config.GameOverPunchInsert, () => _sounds.Play(SoundEffectId.GameOverPrize))
            .Insert(_config.GameOverPunchInsert, CreatePunchTween(Tweens, _flyingRewardContainer, _config.GameOverPunchScaleFactor, _config.GameOverPunchScaleDuration,
                _config.GameOverScaleFactor, _config.GameOverPunchScaleBackDuration))
            .SetLink(Object);
    }

    /// <param name="start">Where the prize rises from, in screen pixels.</param>
    public Tween PlayFlyingRewardTween(EventFestivalPrizeGlyph sprite, string rewardString, Vector2 start, UiNode endTransform, Action onSetRewardVisibility)
    {
        IsFlyingRewardItemVisible = false;
        _flyingRewardImage.Glyph = sprite;
        _flyingRewardText.Text = rewardString;
        var from = FlyingLocal(start);
        var end = FlyingLocal(ScreenCentre(endTransform));
        var r = RandomInUnitCircle();
        // The prize first goes to a point near its start in x and halfway to the end in y, moved
        // by a random offset. From (0, 40) to (200, 240) with a factor of 50 and r = (0.6, -0.4),
        // the point is (0 + 30, 140 - 20) = (30, 120).
        var waypoint = new Vector2(from.X + r.X * _config.MiddleOffsetFactor, (from.Y + end.Y) / 2f + r.Y * _config.MiddleOffsetFactor);
        LastWaypoint = waypoint;
        // The last move and the scaling are inserted at a set time from the start, so they can
        // begin before the waypoint is reached, which rounds the path. The prize is hidden once
        // the longest of them is done.
        return Tweens.Sequence()
            .Append(Tweens.TweenAnchoredPosition(_flyingRewardContainer, from, Instant)).Join(Tweens.TweenScale(_flyingRewardContainer, 1f, Instant))
            .AppendCallback(() =>
            {
                IsFlyingRewardItemVisible = true;
                onSetRewardVisibility();
                _sounds.Play(SoundEffectId.AddingItemToInventory);
            })
            .Append(Tweens.TweenAnchoredPosition(_flyingRewardContainer, waypoint, _config.MiddleMoveDuration).SetEase(_config.MiddleMoveEase))
            .Insert(_config.EndMoveInsertPosition, Tweens.TweenAnchoredPosition(_flyingRewardContainer, end, _config.EndMoveDuration).SetEase(_config.EndMoveEase))
            .Insert(_config.EndMoveInsertPosition, Tweens.TweenScale(_flyingRewardContainer, _config.ScaleFactor, _config.ScaleDuration))
            .AppendCallback(() => IsFlyingRewardItemVisible = false)
            .SetLink(Object);
    }

    /// <summary>The waypoint of the last flying prize, in the flying prize's own frame.</summary>
    internal Vector2 LastWaypoint { get; private set; }

    /// <summary>
    /// Undoes the game over: the words go as the peel shrinks, then the awning and sign return. The
    /// flying node stays active at scale 0; both flights set its scale back to 1 as their first
    /// step.
    /// </summary>
    public Tween PlayContinueTween() => Tweens.Sequence()
        .Append(Tweens.TweenAlpha(_gameOverGroup, 0f, _config.GameOverFadeDuration))
        .Join(Tweens.TweenScale(_flyingRewardContainer, 0f, _config.GameOverFadeDuration))
        .Append(Tweens.TweenAlpha(_gameRunningGroup, 1f, _config.GameOverFadeDuration))
        .AppendInterval(ContinueWait)
        .SetLink(Object);

    public void PlayTopPrizeAnimation(EventFestivalRewardVariant variant)
    {
        var item = TopPrizesView.GetTopPrizeItem(variant);
        var target = item.ContainerTransform;
        var glow = item.GlowTransform;
        // Back to its home place and scale first, so that a repeated play starts the same way and
        // the distance below is measured from home.
        target.AnchoredPosition = Vector2.Zero;
        target.Scale = Vector2.One;
        glow.Scale = Vector2.One;
        item.IsToolTipParentActive = false;
        _scrollRect.Root?.Layout();
        // The way from the prize to the stall's middle, turned from pixels into units of the
        // prize's parent. A screen distance of (-300, 150) at a scale of 0.5 gives (-600, 300).
        var middle = target.AnchoredPosition + (ScreenCentre(_stallMiddlePoint) - ScreenCentre(target)) / target.Parent!.LossyScale;
        // The second, bigger scaling is inserted at the length of the first, so it begins just as
        // that one ends. The burst and the sound wait until the move and both scalings are over.
        Tweens.Sequence()
            .Append(Tweens.TweenAnchoredPosition(target, middle, _config.TopPrizeFlyInMoveDuration).SetEase(_config.TopPrizeFlyInMoveEase))
            .Join(Tweens.TweenScale(target, _config.TopPrizeFlyInScale, _config.TopPrizeFlyInScaleDuration))
            .Insert(_config.TopPrizeFlyInScaleDuration, Tweens.TweenScale(target, _config.TopPrizeFlyInBigScale, _config.TopPrizeFlyInScaleBigDuration))
            .AppendCallback(() =>
            {
                item.PlayParticles();
                _particleActivationView.Play();
                _sounds.Play(SoundEffectId.BigWin);
            })
            .Append(Tweens.TweenScale(glow, _config.GlowPunchScaleEndValue, _config.GlowPunchScaleDuration))
            .Join(Tweens.TweenScale(target, _config.TopPrizeFlyInScaleBack, _config.TopPrizeFlyInScaleBackDuration))
            .Append(Tweens.TweenScale(glow, _config.GlowScaleEndValue, _config.GlowPunchScaleBackDuration))
            .AppendInterval(TopPrizeHold)
            .AppendCallback(() =>
            {
                // The way out appears after the hold, so the grand prize is seen in full before
                // the panel can be left by this button.
                IsTopPrizeContinueButtonEnabled = true;
                item.IsToolTipParentActive = true;
            })
            .SetLink(Object);
        // Counts starts: it has gone up by the time this method returns, while the sequence is
        // still to play.
        TopPrizeFlyIns++;
    }

    /// <summary>How many times the grand prize flew in, for the screens' tests.</summary>
    internal int TopPrizeFlyIns { get; private set; }

    public void PlayFadeOutTopPrizeText()
    {
        // The first step brings the label to full alpha, so a replay fades from 1 even if the last
        // one ended at 0.
        _topPrizeTextFadeTween ??= Kept(Tweens.Sequence()
            .Append(Tweens.TweenAlpha(_topPrizeTextGroup, 1f, Instant))
            .Append(Tweens.TweenAlpha(_topPrizeTextGroup, 0f, _config.GameOverFadeDuration)));
        _topPrizeTextFadeTween.Restart();
        // These go at once, with no fade, and no later step of the tween brings them back; Reset
        // does.
        foreach (var particle in _edgeParticleObjects) particle.Active = false;
    }

    // A burst plays when the panel's motion asks for it, from its start each time, and stops where it is while the
    // panel is hidden.
    private UiParticleActivationView ParticleSwitch(UiNode target, UiParticleSystem particles, FrameProvider frames)
    {
        var view = new UiParticleActivationView(_particleSwitches, target, particles, [particles], frames)
            { PlayOnStart = false, PlayOnEnable = false, PauseOnDisable = true, ClearOnPlay = true };
        view.Start();
        return view;
    }

    /// <summary>Scales the node up to the punch and back down to its end scale.</summary>
    public static Sequence CreatePunchTween(TweenEngine tweens, UiNode target, float punchScale, float punchDuration, float endScale, float endDuration) => tweens.Sequence()
        .Append(tweens.TweenScale(target, punchScale, punchDuration))
        .Append(tweens.TweenScale(target, endScale, endDuration));

    // The pointer rises to level 4 unseen, shows, drops onto level 1 and squashes as it lands.
    private void PlayPointerStart()
    {
        // Two starts at once would pull the pointer to different places.
        _pointerStart?.Kill();
        // Measured before the pointer moves. The rise to level 4 is unseen only if the pointer is
        // hidden beforehand; this method shows it but doesn't hide it.
        var levelOne = PointerYOf(1);
        _pointerStart = Tweens.Sequence()
            .Append(MovePointerToLevel(4, false))
            .AppendCallback(() => IsPointerVisible = true)
            .Append(MovePointerTo(levelOne, _config.MovePointerStartDuration).SetEase(_config.MovePointerStartEase))
            .Append(PointerScaleY(_config.MovePointerSquashValue, _config.MovePointerSquashDuration))
            .Append(PointerScaleY(1f, _config.MovePointerSquashBackDuration))
            .SetEase(_config.MovePointerSquashEase)
            .SetLink(Object);
    }

    private Tween MovePointerTo(float y, float duration) =>
        Tweens.To(() => _pointerContainer.AnchoredPosition.Y, v => _pointerContainer.AnchoredPosition = _pointerContainer.AnchoredPosition with { Y = v }, y, duration)
            .SetLink(_pointerContainer);

    private Tween PointerScaleY(float to, float duration) =>
        Tweens.To(() => _pointerTransform.Scale.Y, y => _pointerTransform.Scale = _pointerTransform.Scale with { Y = y }, to, duration).SetLink(_pointerTransform);

    // The pointer's place beside the level's marker, as the track stands now.
    private float PointerYOf(int level)
    {
        var target = GetTargetPosition(level, false);
        _scrollRect.Root?.Layout();
        // Takes the pointer's present place and adds the distance to the marker in its parent's
        // units. At y = 60, with its middle at 300 on the screen, the marker's at 500 and a scale
        // of 2, it gives 60 + 200 / 2 = 160.
        return _pointerContainer.AnchoredPosition.Y + (target.ScreenRect.Center.Y - ScreenCentre(_pointerContainer).Y) / _pointerContainer.Parent!.LossyScale.Y;
    }

    private Tween MoveStageText(float x, float duration) =>
        Tweens.To(() => _stageText.AnchoredPosition.X, v => _stageText.AnchoredPosition = _stageText.AnchoredPosition with { X = v }, x, duration).SetLink(_stageText);

    // A screen point as a position of the flying prize.
    private Vector2 FlyingLocal(Vector2 screen)
    {
        _scrollRect.Root?.Layout();
        // Adds the distance from the node's present middle, so its anchor doesn't matter. Standing
        // at (0, 0) with its middle at (640, 360) and a scale of 2, the point (840, 260) becomes
        // (100, -50).
        return _flyingRewardContainer.AnchoredPosition + (screen - ScreenCentre(_flyingRewardContainer)) / _flyingRewardContainer.Parent!.LossyScale;
    }

    /// <summary>The node's middle in screen pixels, the tree laid out first.</summary>
    public static Vector2 ScreenCentre(UiNode node)
    {
        node.Root?.Layout();
        return node.ScreenRect.Center;
    }

    private Vector2 RandomInUnitCircle()
    {
        var angle = _random.Range(0f, MathF.Tau);
        // The root spreads the points evenly over the circle's area: a draw of 0.25 gives radius
        // 0.5, and the inner half of the radius holds a quarter of the area. Without it they would
        // crowd at the middle. The angle is drawn first, then the radius.
        var radius = MathF.Sqrt(_random.Range(0f, 1f));
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>
    /// Without auto-kill a finished tween can be restarted; paused, it waits for that Restart; and
    /// the link ends it with the panel.
    /// </summary>
    private Tween Kept(Tween tween) => tween.SetAutoKill(false).Pause().SetLink(Object);

    private static (ReactiveButton, UiText) Button(UiNode container, string name, Rgba colour, int fromBottom, FrameProvider frames)
    {
        // Assigned inside the button's initializer below, where the label is made as its child,
        // and needed afterwards for the button's style and the result.
        UiText label;
        // Row 0 rests on the container's bottom and each higher row is one button height and one
        // spacing further up, so two buttons must not share a row number.
        var button = container.Add(new ReactiveButton(name, UiSprite.Rounded(colour), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.BottomCentre, Size = ButtonSize, Position = new(0f, -fromBottom * (ButtonSize.Y + Theme.Spacing)),
            Children = { (label = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, ShrinkToFit = true }) },
        });
        _ = new ButtonView(label, button, frames, new ButtonViewStyle
        {
            ExchangeTextColors = true, Texts = [label], InteractableTextColor = Theme.TextOnButton, UninteractableTextColor = Palette.Panel,
        }, useContentParentAsReference: true, pressedContentOffsetFactor: 0.05f);
        return (button, label);
    }

    private static void Awning(UiNode stall)
    {
        const int stripes = 10;
        // 30 wider than the counter on either side: 780 + 60 = 840, which makes each of the ten
        // stripes 84 wide.
        const float width = CounterWidth + 60f;
        // The poles stand at -400 and 400, 20 inside the awning's ends, and run 310 down from the
        // awning's top to the counter's. Added before the awning, they have their upper ends
        // covered by it.
        foreach (var side in (float[])[-1f, 1f])
            stall.Add(new UiImage("Pole", UiSprite.Rect(Palette.Wall))
                { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(14f, CounterTop - AwningTop), Position = new(side * (width / 2f - 20f), AwningTop), RaycastTarget = false });
        var awning = stall.Add(new UiNode("Awning") { Anchor = Anchors.Centre, Pivot = Pivots.TopCentre, Size = new(width, AwningHeight), Position = new(0f, AwningTop) });
        // Even stripes are red and odd ones porcelain, so the row begins with red on the left and
        // ends with porcelain on the right.
        for (var i = 0; i < stripes; i++)
            awning.Add(new UiImage("Stripe" + i, UiSprite.Rect(i % 2 == 0 ? Palette.ClothesRed : Palette.Porcelain))
                { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(width / stripes, AwningHeight), Position = new(i * width / stripes, 0f), RaycastTarget = false });
    }
}
