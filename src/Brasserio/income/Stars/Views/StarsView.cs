/*
 * Draws the star row and animates it; it holds no rules about stars and shows what a controller
 * sets. SetTo puts stars and bar in place at once, while SetAmountOfStars and
 * SetTotalStarsProgress animate toward new values. Every fill level goes through SetFill, which
 * keeps the stored amount and the star's opacity equal. Running tweens are kept in fields, so that
 * a new call can stop the old one before both write to the same node, and so that destroying the
 * view can stop them all.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Stars.Views;

/// <summary>
/// A restaurant's stars within its tier: a row of stars that fill as they are earned, the bar toward the next
/// one under it, and a tooltip with the experience toward the next star. A tap on the row opens the tooltip.
/// </summary>
public sealed class StarsView : UiNode
{
    public const float PunchScaleFactor = 1.25f;
    public const int PunchVibration = 1;
    private const float StarSize = 26f;
    private const float BarHeight = 8f;
    /// <summary>The row's height, for what the HUD stacks under it.</summary>
    public const float Height = StarSize + BarHeight + 3 * Theme.SpacingSmall;

    private static readonly Vector2 ToolTipSize = new(300f, 96f);

    private readonly TweenEngine _tweens;
    private readonly List<UiImage> _emptyStarImages = [];
    private readonly List<UiImage> _starImages = [];
    /// <summary>
    /// Fill per star from 0 to 1, by the same index as the star images and the fill tweens.
    /// </summary>
    private readonly float[] _fillAmounts;
    private readonly Tween?[] _fillTweens;
    private readonly UiSlider _nextStarProgressSlider;
    private readonly UiImage _sliderParticleSystem;
    private readonly UiNode _toolTipParent;
    private readonly UiText _toolTipText;
    private readonly UiText _toolTipProgressText;
    private readonly Ease _ease = Ease.OutQuad;
    private readonly float _fillDuration = 0.4f;
    private readonly float _starPunchDuration = 0.35f;
    private Tween? _barTween;
    private Tween? _sparkleTween;
    /// <summary>
    /// One tween for the whole row, as only the last star earned is punched.
    /// </summary>
    private Tween? _punchTween;

    public StarsView(TweenEngine tweens, int maxStarCount) : base(nameof(StarsView))
    {
        _tweens = tweens;
        _fillAmounts = new float[maxStarCount];
        _fillTweens = new Tween?[maxStarCount];
        // Gaps lie only between stars: five stars take 5 × 26 plus four gaps. The view adds one
        // spacing at either side.
        var rowWidth = maxStarCount * StarSize + (maxStarCount - 1) * Theme.SpacingSmall;
        Size = new(rowWidth + 2 * Theme.Spacing, Height);
        RaycastTarget = false;

        // The button stretches over the whole row and carries stars and bar as children. None of
        // them is a raycast target, so a tap on a star still reaches the button.
        ToolTipOpenButton = Add(new ReactiveButton("ToolTipOpenButton", UiSprite.Rounded(Palette.Dim, Theme.Corner)));
        ToolTipOpenButton.Stretch();
        for (var i = 0; i < maxStarCount; i++)
        {
            // The centre of star i, not its corner, since the star's pivot is its middle and a
            // punch should grow it evenly. Star 2 lies two steps of star and gap past the padding,
            // plus half a star.
            var position = new Vector2(Theme.Spacing + i * (StarSize + Theme.SpacingSmall) + StarSize / 2f, Theme.SpacingSmall + StarSize / 2f);
            _emptyStarImages.Add(ToolTipOpenButton.Add(Star("EmptyStar" + i, position)));
            _starImages.Add(ToolTipOpenButton.Add(Star("Star" + i, position)));
            // Must follow the adding of the filled star, whose image SetFill looks up by index.
            SetFill(i, 0f);
        }
        _nextStarProgressSlider = ToolTipOpenButton.Add(new UiSlider("NextStarProgress")
        {
            Interactable = false, ShowHandle = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Position = new(Theme.Spacing, StarSize + 2 * Theme.SpacingSmall), Size = new(rowWidth, BarHeight), RaycastTarget = false,
        });
        // A plain circle at the bar's left end, half over its edge, that stays inactive until
        // PlaySliderParticles lights it up.
        _sliderParticleSystem = ToolTipOpenButton.Add(new UiImage("SliderParticles", UiSprite.Circle(Palette.White))
        {
            RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(BarHeight * 2),
            Position = new(Theme.Spacing, StarSize + 2 * Theme.SpacingSmall + BarHeight / 2f), Active = false,
        });

        // Hangs below the row, right edges aligned, and is a child of the view and not of the open
        // button.
        _toolTipParent = Add(new UiImage("ToolTip", UiSprite.Rounded(Palette.Panel, Theme.Corner))
            { Anchor = Anchors.BottomRight, Pivot = Pivots.TopRight, Position = new(0f, Theme.SpacingSmall), Size = ToolTipSize, Active = false });
        ((UiImage)_toolTipParent).OutlineColour = Theme.PanelOutline;
        ((UiImage)_toolTipParent).OutlineThickness = 2f;
        // Keeps clear of the close button on the right and leaves the lower half to the progress
        // line.
        _toolTipText = _toolTipParent.Add(new UiText("ToolTipText")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft, RaycastTarget = false,
            FillParent = new Thickness(Theme.Spacing, Theme.SpacingSmall, Theme.CloseButtonSize / 2f + Theme.Spacing, ToolTipSize.Y / 2f - Theme.SpacingSmall),
        });
        _toolTipProgressText = _toolTipParent.Add(new UiText("ToolTipProgressText")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false,
            FillParent = new Thickness(Theme.Spacing, ToolTipSize.Y / 2f, Theme.Spacing, Theme.SpacingSmall),
        });
        ToolTipCloseButtonParent = _toolTipParent.Add(new UiNode("ToolTipCloseButtonParent")
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.CloseButtonSize / 2f) });
        ToolTipCloseButton = ToolTipCloseButtonParent.Add(new ReactiveButton("ToolTipCloseButton", UiSprite.Circle(Theme.ButtonPrimary)));
        ToolTipCloseButton.Stretch();
        ToolTipCloseButton.Add(new UiText("X", "X") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, RaycastTarget = false }).Stretch();
        // The tween engine comes from outside and does not end with this view, so tweens left
        // running would go on writing to destroyed nodes.
        Destroyed += _ => StopTweens();
    }

    public int MaxStarCount => _starImages.Count;
    public ReactiveButton ToolTipOpenButton { get; }
    public ReactiveButton ToolTipCloseButton { get; }
    public UiNode ToolTipCloseButtonParent { get; }
    public UiSlider NextStarProgressSlider => _nextStarProgressSlider;
    public IReadOnlyList<float> FillAmounts => _fillAmounts;
    public IReadOnlyList<UiImage> StarImages => _starImages;
    public IReadOnlyList<UiImage> EmptyStarImages => _emptyStarImages;
    /// <summary>How often the bar's sparkle played.</summary>
    public int SliderParticlesPlayed { get; private set; }
    /// <summary>The star punched last, or −1.</summary>
    public int LastPunchedStar { get; private set; } = -1;

    public UiSprite EmptySprite { set { foreach (var image in _emptyStarImages) image.Sprite = value; } }
    public UiSprite FillSprite
    {
        set
        {
            foreach (var image in _starImages) image.Sprite = value;
            // The sparkle wears the tier's filled star as well.
            _sliderParticleSystem.Sprite = value;
        }
    }
    /// <summary>
    /// The slider takes only the colour of a bar sprite; its shape has no effect here.
    /// </summary>
    public UiSprite BarEmptySprite { set => _nextStarProgressSlider.TrackColour = value.Colour; }
    public UiSprite BarFillSprite { set => _nextStarProgressSlider.FillColour = value.Colour; }
    public Rgba BarFillColour => _nextStarProgressSlider.FillColour;

    public bool IsToolTipVisible
    {
        get => _toolTipParent.Active;
        set
        {
            _toolTipParent.Active = value;
            ToolTipCloseButtonParent.Active = value;
        }
    }

    public string ToolTipText { get => _toolTipText.Text; set => _toolTipText.Text = value; }
    public string ToolTipProgressText { get => _toolTipProgressText.Text; set => _toolTipProgressText.Text = value; }
    public bool IsToolTipProgressTextVisible { get => _toolTipProgressText.Active; set => _toolTipProgressText.Active = value; }

    /// <summary>
    /// Moves the bar to a share of the whole tier, from 0 to 1. A move to zero plays no sparkle,
    /// since nothing was gained.
    /// </summary>
    public void SetTotalStarsProgress(float progress)
    {
        _barTween?.Kill();
        if (progress != 0f) PlaySliderParticles();
        _barTween = _tweens.TweenValue(_nextStarProgressSlider, progress, _fillDuration).SetEase(_ease);
    }

    public void ResetNextStarProgress() => _nextStarProgressSlider.Value = 0f;

    /// <summary>
    /// Animates the row to a new count, which must not be negative, as only the upper end is
    /// capped. With 3 in a row of five, stars 0 to 2 fill, star 2 is punched, and stars 3 and 4
    /// empty at once. Stars already full tween from 1 to 1 and do not visibly change.
    /// </summary>
    public void SetAmountOfStars(int starCount)
    {
        var shown = Math.Min(MaxStarCount, starCount);
        for (var i = 0; i < shown; i++)
        {
            // The lambdas run after the loop has moved on and would all share i, so each tween
            // needs its own copy of the index.
            var index = i;
            _fillTweens[i]?.Kill();
            _fillTweens[i] = _tweens.To(() => _fillAmounts[index], value => SetFill(index, value), 1f, _fillDuration).SetEase(_ease);
        }
        // With no stars shown this would be −1; the floor of 0 keeps the lookup in range, and that
        // star is then emptied below.
        var punched = Math.Max(0, shown - 1);
        var star = _starImages[punched];
        // Completed instead of merely stopped, so a star punched again in mid-punch is back at its
        // rest scale before its scale is read for the next one. Otherwise quick punches would add
        // up.
        _punchTween?.Kill(complete: true);
        _punchTween = _tweens.PunchScale(star, star.Scale * PunchScaleFactor, _starPunchDuration, PunchVibration, 1f).SetEase(_ease);
        LastPunchedStar = punched;
        for (var i = shown; i < MaxStarCount; i++)
        {
            _fillTweens[i]?.Kill();
            SetFill(i, 0f);
        }
    }

    /// <summary>
    /// Sets the row without fill, punch or sparkle. The count is clamped at both ends, so any
    /// number is accepted.
    /// </summary>
    public void SetTo(int starCount, float nextStarProgress)
    {
        var count = Math.Clamp(starCount, 0, MaxStarCount);
        _barTween?.Kill();
        _nextStarProgressSlider.Value = nextStarProgress;
        for (var i = 0; i < MaxStarCount; i++)
        {
            // Stopped first, or the tween's next step would overwrite the fill set here.
            _fillTweens[i]?.Kill();
            SetFill(i, i < count ? 1f : 0f);
        }
    }

    // The filled star shows over its empty one as strongly as it is filled.
    private void SetFill(int index, float value)
    {
        // The tweens read their start value from this array, so it has to change together with the
        // opacity.
        _fillAmounts[index] = value;
        _starImages[index].Colour = Palette.White.WithAlpha(value);
    }

    private void PlaySliderParticles()
    {
        SliderParticlesPlayed++;
        // Killing the last fade also keeps its completion from hiding the sparkle that starts now.
        // The colour is set back to full white because that fade may have left it partly or wholly
        // transparent.
        _sparkleTween?.Kill();
        _sliderParticleSystem.Active = true;
        _sliderParticleSystem.Colour = Palette.White;
        _sparkleTween = _tweens.TweenColourAlpha(_sliderParticleSystem, 0f, _fillDuration).OnComplete(() => _sliderParticleSystem.Active = false);
    }

    private void StopTweens()
    {
        foreach (var tween in _fillTweens) tween?.Kill();
        _barTween?.Kill();
        _sparkleTween?.Kill();
        _punchTween?.Kill();
    }

    private static UiImage Star(string name, Vector2 centre) => new(name, UiSprite.Circle(Palette.Shadow))
        { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Position = centre, Size = new(StarSize) };
}
