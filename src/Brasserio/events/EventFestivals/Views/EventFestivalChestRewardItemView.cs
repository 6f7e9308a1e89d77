/*
 * Builds the node tree for one box and plays its motions. Two still pictures and a skeleton take
 * turns as the visible box: the first picture slides in and out, the second does the shuffle, and
 * the skeleton, parked out of view until then, stands on the stall and opens. A caller sets the
 * look, plays an entrance, opens the box with PlayAnimation and plays the exit; the skeleton's
 * events then start the sound and the rising prize. The motions share the pictures, shadow,
 * sorting order and button, so they need to run one at a time.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Services.Audio;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// One of the four boxes on the festival's stall. It slides in as a still picture, hands over to the drawn food box
/// once in place, can be tapped, opens with the prize rising out of it and slides out again. It knows no rules: the
/// box-opening sequence says what to show and when. Its motions are built once each and restarted on every play.
/// </summary>
public sealed class EventFestivalChestRewardItemView
{
    /// <summary>
    /// Shared by the still pictures, the skeleton and the button so that one can take over from
    /// another without a jump; the glow, the shadow, the prize's place and the shuffle's turning
    /// point are worked out from it too.
    /// </summary>
    public static readonly Vector2 BoxSize = new(150f, 150f);
    public static readonly Vector2 RewardSize = new(84f, 84f);
    private const float EnterWait = 0.2f;
    private const float ExitWait = 0.1f;
    /// <summary>
    /// Length of a tween that only sets a value. As a step of the sequence it sets that value again
    /// on every replay, which an assignment made while building would do just once.
    /// </summary>
    private const float Instant = 0.01f;
    private const float RewardHold = 0.1f;

    private readonly EventFestivalChestsConfig _chestsConfig;
    private readonly EventFestivalBoxAnimationConfig _config;
    private readonly EventFestivalChestAnchors _anchors;
    private readonly TweenEngine _tweens;
    private readonly ISoundEffectService _sounds;
    private readonly UiCanvas _boxCanvas;
    private readonly FoodBoxSkeletonAnimation _chestSkeleton;
    private readonly UiImage _chestImage;
    private readonly UiImage _chestShuffleImage;
    private readonly UiImage _glowImage;
    private readonly UiImage _boxShadow;
    private readonly ReactiveButton _openButton;
    private readonly UiNode _rewardContainer;
    private readonly EventFestivalRewardPrizeItemView _rewardItemView;
    /// <summary>
    /// Null unless this box is the picked one. The kept reward tween reads the field when it plays,
    /// so each opening calls what PlayAnimation stored last.
    /// </summary>
    private Action? _triggerNextStep;
    /// <summary>
    /// Each motion stays null until its first play. Durations and eases are read from the config
    /// while it is built, so a later change to them does not reach a motion that already exists.
    /// </summary>
    private Tween? _enterTween;
    private Tween? _enterShuffleTween;
    private Tween? _exitTween;
    private Tween? _rewardItemTween;
    private Tween? _fadeGlowInTween;

    public EventFestivalChestRewardItemView(UiNode parent, string name, EventFestivalChestAnchors anchors, EventFestivalChestsConfig chestsConfig,
        EventFestivalBoxAnimationConfig config, TweenEngine tweens, ISoundEffectService sounds)
    {
        _chestsConfig = chestsConfig;
        _config = config;
        _anchors = anchors;
        _tweens = tweens;
        _sounds = sounds;
        // Over or under the counter, never over a panel opened on the stall.
        _boxCanvas = parent.Add(new UiCanvas(name, config.StartSortingOrder)
        {
            SortsAmongSiblings = true,
            Children =
            {
                (_glowImage = new UiImage("Glow", UiSprite.Circle(Palette.LampLight.WithAlpha(0.5f)))
                    { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = BoxSize * 1.05f, Position = anchors.End - new Vector2(0f, BoxSize.Y * 0.55f), RaycastTarget = false }),
                (_chestImage = new UiImage("ChestImage") { Anchor = Anchors.Centre, Pivot = Pivots.BottomCentre, Size = BoxSize, RaycastTarget = false }),
                (_chestShuffleImage = new UiImage("ChestShuffleImage") { Anchor = Anchors.Centre, Pivot = Pivots.BottomCentre, Size = BoxSize, RaycastTarget = false }),
                new UiNode("SkeletonAnchor")
                {
                    Anchor = Anchors.Centre, Pivot = Pivots.BottomCentre, Size = BoxSize, Position = anchors.End,
                    Children = { (_chestSkeleton = new FoodBoxSkeletonAnimation("ChestSkeleton") { Anchor = Anchors.Centre, Size = BoxSize }) },
                },
                (_openButton = new ReactiveButton("OpenButton", UiSprite.Rect(Palette.Clear))
                    { Anchor = Anchors.Centre, Pivot = Pivots.BottomCentre, Size = BoxSize, Position = anchors.End, ClickSound = SoundEffectId.None }),
                (_rewardContainer = new UiNode("RewardContainer")
                    { Anchor = Anchors.Centre, Size = RewardSize, Position = anchors.End - new Vector2(0f, BoxSize.Y + RewardSize.Y * 0.35f) }),
            },
        });
        // A child of the first still picture, so it moves, squashes and disappears with it. Its
        // width is 0.62 of the box's 150, which is 93.
        _boxShadow = _chestImage.Add(new UiImage("Shadow", UiSprite.Rounded(Palette.Shadow, 8f))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.Centre, Size = new(BoxSize.X * 0.62f, 14f), RaycastTarget = false });
        _rewardItemView = new EventFestivalRewardPrizeItemView(_rewardContainer, "RewardItem", RewardSize, config, tweens, takesTaps: false);
        _rewardItemView.Root.Anchor = Anchors.Centre;
        // A tinted box opens grey; its prize shows what it held, not what the player won.
        _rewardItemView.AreItemsVisible = true;
        _rewardItemView.IsItemContainerVisible = true;
        _rewardItemView.IsGameOverVisible = false;

        _chestSkeleton.Event += HandleAnimationEvent;
        // Comes last, as it writes to the nodes built above and starts an animation on the
        // skeleton.
        Reset();
    }

    /// <summary>The box's place in the stall's list, written by the box-opening sequence.</summary>
    public int Index { get; set; }

    public IButton OpenButton => _openButton;
    public UiNode ImageTransform => _chestImage;
    public UiNode ImageShuffleTransform => _chestShuffleImage;
    public UiNode RewardTransform => _rewardContainer;
    public UiNode RewardItemTransform => _rewardItemView.RewardItemTransform;
    public UiNode Root => _boxCanvas;
    public FoodBoxSkeletonAnimation ChestSkeleton => _chestSkeleton;
    public EventFestivalRewardPrizeItemView RewardItemView => _rewardItemView;

    /// <summary>
    /// Both pictures get the sprite, so the box looks the same when the shuffle picture takes over
    /// from the one that slid in.
    /// </summary>
    public UiSprite ChestSprite
    {
        set
        {
            _chestImage.Sprite = value;
            _chestShuffleImage.Sprite = value;
        }
    }

    /// <summary>
    /// Turning the glow on restarts its fade even when it is already on; turning it off hides it at
    /// once.
    /// </summary>
    public bool IsGlowVisible
    {
        get => _glowImage.Active;
        set
        {
            _glowImage.Active = value;
            if (value) PlayFadeGlow();
        }
    }

    public bool IsChestImageVisible { get => _chestImage.Active; set => _chestImage.Active = value; }
    public bool IsRewardContainerVisible { get => _rewardContainer.Active; set => _rewardContainer.Active = value; }
    /// <summary>
    /// Reports the shadow's own flag, whatever the state of the picture that carries it.
    /// </summary>
    public bool IsShadowVisible => _boxShadow.Active;
    public bool IsShuffleImageVisible => _chestShuffleImage.Active;
    /// <summary>
    /// The skeleton's position doubles as its visibility flag, which works as long as OffView is
    /// not zero. Zero means in place because the parent node already sits at the end anchor.
    /// </summary>
    public bool IsSkeletonInView => _chestSkeleton.AnchoredPosition == Vector2.Zero;
    public int SortingOrder => _boxCanvas.SortOrder;

    /// <summary>The closed box at rest, off the stall.</summary>
    public void Reset()
    {
        _openButton.Interactable = false;
        _glowImage.Active = false;
        _chestImage.Active = true;
        _boxShadow.Active = false;
        _rewardContainer.Active = false;
        _chestShuffleImage.Active = false;
        // An entrance leaves the canvas at EndSortingOrder, and the next one has to begin at the
        // start order again.
        _boxCanvas.SortOrder = _config.StartSortingOrder;
        SetSkeletonChestPosition(false);
        _chestImage.AnchoredPosition = _anchors.Start;
        SetChestAnimation(FoodBoxSkeleton.ClosedAnimation);
    }

    /// <summary>
    /// The skeleton stays active and is only moved aside, so its animation and skin can be set
    /// while it is out of view.
    /// </summary>
    public void SetSkeletonChestPosition(bool isVisible) => _chestSkeleton.AnchoredPosition = isVisible ? Vector2.Zero : _anchors.OffView;

    /// <summary>
    /// The closed, prize and no-prize animations share track 0, so each replaces the one before it.
    /// </summary>
    public SkeletonTrackEntry SetChestAnimation(string animationName) => _chestSkeleton.SetAnimation(0, animationName, false);

    /// <exception cref="ArgumentOutOfRangeException">A type other than the three box looks.</exception>
    public void SetChestSkin(EventFestivalChestType type)
    {
        // The switch is evaluated before SetSkin is called, so an unknown type throws with the
        // skeleton still in its old skin.
        _chestSkeleton.SetSkin(type switch
        {
            EventFestivalChestType.Box01 => FoodBoxSkeleton.Skin01,
            EventFestivalChestType.Box02 => FoodBoxSkeleton.Skin02,
            EventFestivalChestType.Box03 => FoodBoxSkeleton.Skin03,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, $"No food box skin for type: {type}"),
        });
        _chestSkeleton.SetSlotsToSetupPose();
    }

    /// <summary>
    /// The sprite is set on every call, outside the kept tween, because it depends on the stage and
    /// the motion does not. The skeleton must already be out of view, as Reset and the exit leave
    /// it, or it would stand on the stall while the picture slides in.
    /// </summary>
    public Tween PlayChestEnterTween(int stage)
    {
        ChestSprite = _chestsConfig.GetChestSprite(stage);
        _enterTween ??= Kept(_tweens.Sequence()
            .AppendCallback(ShowStillPicture)
            .AppendInterval(EnterWait)
            .Append(EnterMove()).Join(EnterSquash())
            .AppendCallback(() => SetSkeletonChestPosition(true))
            .AppendCallback(() =>
            {
                // The skeleton was put in place one step earlier, so the stall is not empty
                // between the two.
                _chestImage.Active = false;
                IsGlowVisible = true;
                _boxShadow.Active = false;
                _openButton.Interactable = true;
            }));
        return _enterTween.Restart();
    }

    /// <summary>After a continue: the box enters, then swaps places on the stall before it stands.</summary>
    /// <param name="stallMiddlePoint">Where the shuffle turns; the first play's point is kept.</param>
    public Tween PlayChestEnterShuffleTween(int stage, UiNode stallMiddlePoint)
    {
        ChestSprite = _chestsConfig.GetChestSprite(stage);
        if (_enterShuffleTween is null)
        {
            // Worked out from screen rectangles, so the stall has to be laid out by the first
            // play.
            var middle = LocalPositionOf(stallMiddlePoint);
            // After the entrance the second picture, still hidden, is set on the end anchor so
            // that it appears where the first one stands. Its path then takes
            // MoveToMiddleDuration, three times ShuffleDuration and MoveToEndDuration. The squash
            // scales only the first picture, so the shuffling one keeps its size.
            _enterShuffleTween = Kept(_tweens.Sequence()
                .AppendCallback(ShowStillPicture)
                .AppendInterval(EnterWait)
                .Append(EnterMove()).Join(EnterSquash())
                .Append(Move(_chestShuffleImage, _anchors.End, Instant))
                .AppendCallback(() =>
                {
                    _chestImage.Active = false;
                    _boxShadow.Active = false;
                    _chestShuffleImage.Active = true;
                })
                .Append(Move(_chestShuffleImage, middle, _config.MoveToMiddleDuration))
                .AppendCallback(() => _sounds.Play(SoundEffectId.Shuffle))
                .Append(Move(_chestShuffleImage, _anchors.ShufflePointOne, _config.ShuffleDuration))
                .Append(Move(_chestShuffleImage, _anchors.ShufflePointTwo, _config.ShuffleDuration))
                .Append(Move(_chestShuffleImage, middle, _config.ShuffleDuration))
                .Append(Move(_chestShuffleImage, _anchors.End, _config.MoveToEndDuration))
                .AppendCallback(() =>
                {
                    // The first picture has stayed at the end anchor since the entrance, so it
                    // returns without a move and covers the moment in which the skeleton is
                    // brought in.
                    _chestImage.Active = true;
                    _boxShadow.Active = true;
                    _chestShuffleImage.Active = false;
                })
                .AppendCallback(() => SetSkeletonChestPosition(true))
                .AppendCallback(() =>
                {
                    _chestImage.Active = false;
                    _boxShadow.Active = false;
                    IsGlowVisible = true;
                    // The button sits at the end anchor throughout, so enabling it any earlier
                    // would let it take taps while the box is away from it.
                    _openButton.Interactable = true;
                }));
        }
        return _enterShuffleTween.Restart();
    }

    public Tween PlayChestExitTween()
    {
        // Closing and untinting happen at once, before the 0.1 second wait, so that the skeleton
        // already matches the still picture that replaces it.
        SetChestAnimation(FoodBoxSkeleton.ClosedAnimation);
        Untint();
        _exitTween ??= Kept(_tweens.Sequence()
            .AppendInterval(ExitWait)
            .AppendCallback(() =>
            {
                _openButton.Interactable = false;
                _rewardContainer.Active = false;
                SetSkeletonChestPosition(false);
                _chestImage.Active = true;
            })
            .Append(ExitMove()).Join(ExitSquash())
            .AppendCallback(() => _chestImage.Active = false));
        return _exitTween.Restart();
    }

    /// <summary>Opens the box: the picked one in its colours and calling back once its prize is up, the others grey.</summary>
    public void PlayAnimation(bool shouldTriggerNextStep, EventFestivalPrizeGlyph sprite, string rewardAmountText, Action? triggerNextStep)
    {
        IsGlowVisible = false;
        _triggerNextStep = shouldTriggerNextStep ? triggerNextStep : null;
        _rewardItemView.IconSprite = sprite;
        _rewardItemView.AmountText = rewardAmountText;
        _chestSkeleton.Tint = _chestsConfig.GetChestColor(shouldTriggerNextStep);
        // Tinted alone a coloured box only darkens; the boxes not picked show in greys under the tint.
        _chestSkeleton.Material = shouldTriggerNextStep ? null : UiMaterial.Grayscale;
        // Starts the animation last: its events raise the prize and play the sound, and they use
        // the callback, icon and amount stored above.
        SetChestAnimation(shouldTriggerNextStep ? FoodBoxSkeleton.PrizeAnimation : FoodBoxSkeleton.NoPrizeAnimation).EventThreshold = 1f;
    }

    /// <summary>
    /// The animation decides when the sound plays and the prize rises; this only answers its events
    /// by name and ignores other names.
    /// </summary>
    private void HandleAnimationEvent(SkeletonTrackEntry entry, SkeletonEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case FoodBoxSkeleton.CardPopupEvent:
                // The container is shrunk to zero before it is shown, or it would flash at the
                // full size left by an earlier play. It then grows over ScaleRewardDuration and
                // rests for 0.1 seconds before the next step is called.
                _rewardItemTween ??= Kept(_tweens.Sequence()
                    .Append(_tweens.TweenScale(_rewardContainer, 0f, Instant))
                    .AppendCallback(() => _rewardContainer.Active = true)
                    .Append(_tweens.TweenScale(_rewardContainer, 1f, _config.ScaleRewardDuration))
                    .AppendInterval(RewardHold)
                    .AppendCallback(() => _triggerNextStep?.Invoke()));
                _rewardItemTween.Restart();
                break;
            case FoodBoxSkeleton.SoundEvent:
                _sounds.Play(SoundEffectId.FoodBoxOpen);
                break;
        }
    }

    /// <summary>
    /// The fade begins by setting the alpha to 0, since an earlier play leaves it at 1.
    /// </summary>
    private void PlayFadeGlow()
    {
        _fadeGlowInTween ??= Kept(_tweens.Sequence()
            .Append(_tweens.TweenColourAlpha(_glowImage, 0f, Instant))
            .Append(_tweens.TweenColourAlpha(_glowImage, 1f, _config.EndMoveDuration)));
        _fadeGlowInTween.Restart();
    }

    private void ShowStillPicture()
    {
        Untint();
        _chestImage.Active = true;
    }

    /// <summary>
    /// Undoes the tint and the grey material set by PlayAnimation. Both entrances and the exit come
    /// through here, so the greys of a box that was not picked do not carry over into the next
    /// round.
    /// </summary>
    private void Untint()
    {
        _chestSkeleton.Tint = Palette.White;
        _chestSkeleton.Material = null;
    }

    /// <summary>
    /// The opening wait equals the one in EnterSquash, so the two start together. The sorting order
    /// changes at the middle anchor, where the box is over the stall and about to come down on it.
    /// </summary>
    private Sequence EnterMove() => _tweens.Sequence()
        .AppendCallback(() => _boxShadow.Active = false)
        .AppendInterval(_config.ScaleEndDuration)
        .Append(Move(_chestImage, _anchors.Start, Instant))
        .Append(Move(_chestImage, _anchors.Middle, _config.MoveToMiddleDuration).SetEase(_config.MoveToMiddleEase))
        .AppendCallback(() => _boxCanvas.SortOrder = _config.EndSortingOrder)
        .Append(Move(_chestImage, _anchors.End, _config.MoveToEndDuration).SetEase(_config.MoveToEndEase))
        .AppendCallback(() => _sounds.Play(SoundEffectId.FoodBoxPlaced));

    /// <summary>
    /// Runs beside EnterMove and outlasts it. Before easing, the landing squash begins
    /// ScaleEndDuration less 0.01 seconds after the box arrives: with a duration of 0.1, that is
    /// 0.09 seconds later. The shadow waits for that squash to finish. ScaleEase is set on the
    /// whole sequence, whereas EnterMove eases its moves one by one.
    /// </summary>
    private Tween EnterSquash() => _tweens.Sequence()
        .AppendInterval(_config.ScaleEndDuration)
        .Append(ScaleY(_config.StartScaleY, _config.ScaleEndDuration))
        .Append(ScaleY(_config.MiddleScaleY, _config.MoveToMiddleDuration)).Join(ScaleX(_config.MiddleScaleX, _config.MoveToMiddleDuration))
        .AppendInterval(_config.MoveToEndDuration)
        .Append(ScaleX(_config.EndScaleX, _config.EndScaleXDuration)).Join(ScaleY(_config.EndScaleY, _config.EndScaleXDuration))
        .AppendCallback(() => _boxShadow.Active = true)
        .Append(_tweens.TweenScale(_chestImage, 1f, _config.ScaleEndDuration))
        .SetEase(_config.ScaleEase);

    /// <summary>
    /// Goes back by way of ExitMiddle, where the sorting order returns to its start value so that
    /// the last stretch is drawn as the entrance's first one was.
    /// </summary>
    private Sequence ExitMove() => _tweens.Sequence()
        .Append(Move(_chestImage, _anchors.End, Instant))
        .Append(Move(_chestImage, _anchors.ExitMiddle, _config.MoveToMiddleDuration).SetEase(_config.MoveToMiddleEase))
        .AppendCallback(() => _boxCanvas.SortOrder = _config.StartSortingOrder)
        .Append(Move(_chestImage, _anchors.Start, _config.MoveToStartDuration).SetEase(_config.MoveToStartEase));

    /// <summary>
    /// Lasts longer than ExitMove by two ScaleEndDurations less 0.01 seconds. The exit hides the
    /// picture after both have ended, so its scale is back at 1 for the next entrance.
    /// </summary>
    private Tween ExitSquash() => _tweens.Sequence()
        .Append(ScaleY(_config.StartScaleY, _config.ScaleEndDuration)).Join(ScaleX(_config.StartScaleX, _config.ScaleEndDuration))
        .Append(ScaleY(_config.MiddleScaleY, _config.MoveToMiddleDuration)).Join(ScaleX(_config.MiddleScaleX, _config.MoveToMiddleDuration))
        .Append(ScaleX(_config.StartScaleX, _config.MoveToStartDuration))
        .Append(_tweens.TweenScale(_chestImage, 1f, _config.ScaleEndDuration))
        .SetEase(_config.ScaleEase);

    private Tween Move(UiNode node, Vector2 to, float duration) => _tweens.TweenAnchoredPosition(node, to, duration);

    /// <summary>
    /// Writes one axis and keeps the other as it stands at that moment, so a ScaleX and a ScaleY
    /// can run side by side without undoing each other.
    /// </summary>
    private Tween ScaleX(float to, float duration) =>
        _tweens.To(() => _chestImage.Scale.X, x => _chestImage.Scale = _chestImage.Scale with { X = x }, to, duration).SetLink(_chestImage);

    private Tween ScaleY(float to, float duration) =>
        _tweens.To(() => _chestImage.Scale.Y, y => _chestImage.Scale = _chestImage.Scale with { Y = y }, to, duration).SetLink(_chestImage);

    // Built once, kept after completing, paused until played, and gone with the box.
    private Tween Kept(Tween tween) => tween.SetAutoKill(false).Pause().SetLink(_boxCanvas);

    // Where a node of the stall sits, as a position of the still pictures.
    private Vector2 LocalPositionOf(UiNode node)
    {
        var scale = _boxCanvas.LossyScale;
        var offset = node.ScreenRect.Center - _boxCanvas.ScreenRect.Center;
        // Dividing by the canvas's scale turns screen units into its own, and the floor of 1e-6
        // prevents a division by zero. At scale 2 an offset of (100, -40) becomes (50, -20), and
        // (50, 55) with the 75 added below, as y grows downwards.
        var local = new Vector2(offset.X / MathF.Max(scale.X, 1e-6f), offset.Y / MathF.Max(scale.Y, 1e-6f));
        // The pictures stand on their bottom edge.
        return local + new Vector2(0f, BoxSize.Y / 2f);
    }
}
