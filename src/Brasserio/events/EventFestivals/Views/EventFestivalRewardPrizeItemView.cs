/*
 * Builds the node tree of one prize slot and exposes it through thin properties that read and
 * write the nodes directly. The constructor also starts an endless hover on the icon, tied to
 * whether the slot is active in the hierarchy. Callers fill in the picture, the amount and the
 * prize's identity separately; nothing here derives one from another. Bounce and particles are
 * played on request, and both can be triggered again at any time.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// One prize slot: an icon that hovers, its amount, the banana-peel mark of a lost run, a burst when a prize lands and
/// a tooltip on tap. It remembers the kind of prize it holds; the row decides what goes where.
/// </summary>
public sealed class EventFestivalRewardPrizeItemView
{
    private readonly EventFestivalBoxAnimationConfig _animationConfig;
    private readonly TweenEngine _tweens;
    private readonly UiNode _root;
    private readonly UiNode _itemContainer;
    private readonly UiGroup _items;
    private readonly EventFestivalPrizeIconView _iconImage;
    private readonly UiText _amountText;
    private readonly UiNode _gameOverObject;
    private readonly UiImage _extraCountBadge;
    private readonly UiText _extraCountText;
    private readonly UiParticleSystem _particleSystem;
    private readonly Tween _hoverTween;
    /// <summary>
    /// Stays null until the first bounce, then the same tween is replayed for the life of the slot.
    /// </summary>
    private Tween? _bounceTween;
    private int _extraCount;

    /// <param name="takesTaps">Off for a slot whose tooltip no controller opens (the prize over an opened box).</param>
    public EventFestivalRewardPrizeItemView(UiNode parent, string name, Vector2 size, EventFestivalBoxAnimationConfig animationConfig,
        TweenEngine tweens, bool takesTaps = true)
    {
        _animationConfig = animationConfig;
        _tweens = tweens;
        var iconSize = size * 0.72f;
        // Transparent and as large as the slot, so a tap anywhere on it counts; the icon, amount,
        // marks and badge turn their own raycasts off. With takesTaps false the button still
        // exists, because the tooltip view is built from it, but it receives no taps.
        var openButton = new ReactiveButton("ToolTipButton", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero, RaycastTarget = takesTaps };
        // The nesting decides what hides together. The icon and amount sit in a group with its own
        // alpha, the game-over mark is its sibling, and the item container holds both. Particles,
        // the extra count badge and the button hang off the root, so hiding the item container
        // leaves them alone.
        _root = parent.Add(new UiNode(name)
        {
            Size = size,
            Children =
            {
                (_itemContainer = new UiNode("ItemContainer")
                {
                    FillParent = Thickness.Zero,
                    Children =
                    {
                        (_items = new UiGroup("Items")
                        {
                            FillParent = Thickness.Zero,
                            Children =
                            {
                                (_iconImage = new EventFestivalPrizeIconView("Icon") { Anchor = Anchors.Centre, Size = iconSize, Position = new(0f, -size.Y * 0.08f) }),
                                (_amountText = new UiText("Amount")
                                {
                                    FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.BottomCentre, Size = new(size.X + Theme.Spacing, Theme.FontButton + 4f),
                                    Position = new(0f, Theme.SpacingSmall), RaycastTarget = false,
                                }),
                            },
                        }),
                        (_gameOverObject = new UiNode("GameOver")
                        {
                            FillParent = Thickness.Zero,
                            Children =
                            {
                                new UiImage("Dim", UiSprite.Rounded(Palette.Shadow, Theme.Corner)) { FillParent = Thickness.Zero, RaycastTarget = false },
                                new UiImage("BananaPeel", UiSprite.Picture("BananaPeel", Palette.Danger))
                                    { Anchor = Anchors.TopRight, Size = size * 0.42f, Position = new(size.X * 0.12f, -size.Y * 0.12f), RaycastTarget = false },
                            },
                        }),
                    },
                }),
                (_particleSystem = new UiParticleSystem("Particles", Palette.LegendaryLight, burst: true) { FillParent = Thickness.Zero }),
                (_extraCountBadge = new UiImage("ExtraCount", UiSprite.Rounded(Theme.NotificationBadge, 13f))
                {
                    Anchor = Anchors.TopLeft, Size = new(44f, 26f), Position = new(-10f, -10f), RaycastTarget = false,
                    Children =
                    {
                        (_extraCountText = new UiText("Count") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, RaycastTarget = false }),
                    },
                }),
                openButton,
            },
        });
        // Matches the initial extra count of 0, as the setter that normally switches the badge has
        // not run yet.
        _extraCountBadge.Active = false;
        // Over the boxes, which stand in front of the stall on a canvas of their own.
        var toolTipLayer = _root.Add(new UiCanvas("ToolTipLayer", animationConfig.EndSortingOrder + 1));
        ToolTipView = new ToolTipView(toolTipLayer, openButton);

        // Hovers from the start; a hidden slot holds still and starts afresh when it shows again.
        var restY = _iconImage.AnchoredPosition.Y;
        // Swings the icon between its resting height and that height plus the configured offset,
        // back and forth without end. Only Y is written, so X stays as laid out, and the bounce
        // can run at the same time because it changes the scale instead.
        _hoverTween = tweens.To(() => _iconImage.AnchoredPosition.Y, y => _iconImage.AnchoredPosition = _iconImage.AnchoredPosition with { Y = y },
                restY + animationConfig.RewardHoverOffsetY, animationConfig.RewardHoverDuration)
            .SetEase(animationConfig.RewardHoverEase).SetLoops(-1, LoopType.Yoyo).SetLink(_root);
        // Follows the hierarchy and not just the slot's own flag, so hiding a parent, such as the
        // whole panel, also pauses the hover.
        _root.ActiveInHierarchyChanged += active =>
        {
            if (active) _hoverTween.Restart();
            else _hoverTween.Pause();
        };
    }

    public GameItemType GameItemType { get; private set; }
    public int SubType { get; private set; }
    /// <summary>
    /// True until SetGameItem says otherwise.
    /// </summary>
    public bool IsFree { get; private set; } = true;

    public UiNode Root => _root;
    public UiNode RewardItemTransform => _iconImage;
    public ToolTipView ToolTipView { get; }

    public EventFestivalPrizeGlyph IconSprite { get => _iconImage.Glyph; set => _iconImage.Glyph = value; }
    public string AmountText { get => _amountText.Text; set => _amountText.Text = value; }
    /// <summary>None draws the icon in its own colours.</summary>
    public UiMaterial? IconMaterial { get => _iconImage.Material; set => _iconImage.Material = value; }

    /// <summary>
    /// Covers the game-over mark as well, since that is a child of this container: while this is
    /// false, setting IsGameOverVisible to true shows nothing.
    /// </summary>
    public bool IsItemContainerVisible { get => _itemContainer.Active; set => _itemContainer.Active = value; }
    public bool IsGameOverVisible { get => _gameOverObject.Active; set => _gameOverObject.Active = value; }

    /// <summary>Shows or hides the icon and the amount while the slot itself stays shown (and hovering).</summary>
    public bool AreItemsVisible { get => _items.Alpha > 0f; set => _items.Alpha = value ? 1f : 0f; }

    public bool IsVisible { get => _root.Active; set => _root.Active = value; }

    /// <summary>Prizes the row had no slot for, shown on this slot as "+N"; 0 hides the count.</summary>
    public int ExtraCount
    {
        // A value of 3 shows the badge with "+3". Zero or a negative number hides the badge and
        // empties its text, though the getter still returns the number that was set.
        get => _extraCount;
        set
        {
            _extraCount = value;
            _extraCountBadge.Active = value > 0;
            _extraCountText.Text = value > 0 ? "+" + value : "";
        }
    }

    public void SetGameItem(GameItemType type, int subType, bool isFree)
    {
        // Records the identity only; the icon, amount and extra count keep their old values until
        // the caller sets them too.
        GameItemType = type;
        SubType = subType;
        IsFree = isFree;
    }

    /// <summary>
    /// Leaves the type and subtype as they are.
    /// </summary>
    public void ResetIsFree() => IsFree = true;

    public Tween PlayBounceTween()
    {
        var punch = _animationConfig.RewardPunch;
        // Strength, duration and ease are taken from the config on the first call only; later
        // calls reuse the tween as built. It is created paused so that the restart below is the
        // one place that sets it going, and with auto-kill off so that it survives its own end.
        _bounceTween ??= _tweens.PunchScale(_iconImage, new Vector2(punch.X, punch.Y), _animationConfig.RewardPunchDuration, 10, 1f)
            .SetEase(_animationConfig.RewardPunchEase).SetAutoKill(false).Pause();
        // A call during a running bounce starts it over instead of stacking a second one. The
        // caller gets the shared tween, so anything it changes on it carries over to later
        // bounces.
        return _bounceTween.Restart();
    }

    public void PlayParticles()
    {
        // Removes what is left of the previous burst, so that two prizes landing in quick
        // succession do not mix their particles.
        _particleSystem.Clear();
        _particleSystem.Play();
    }

    public int ParticlesPlayed => _particleSystem.Plays;
}
