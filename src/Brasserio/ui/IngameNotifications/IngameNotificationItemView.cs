/*
 * Builds a hidden message bar and runs its whole life from one ShowAt call, which attaches it,
 * fills it and starts the tween sequence. An inner node carries the background and text and is the
 * one scaled, while the item in the layout keeps its own size. The sequence's last step destroys
 * the item, so each instance serves one message.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.IngameNotifications;

/// <summary>One message: it grows in, stays for its show time, shrinks away and destroys itself.</summary>
public sealed class IngameNotificationItemView : UiNode
{
    public const float Height = 40f;
    public const float AppearDuration = 0.25f;
    public const float DisappearDuration = 0.25f;

    private static readonly Ease ScaleEase = Ease.OutQuad;

    private readonly TweenEngine _tweens;
    private readonly UiNode _parent;
    private readonly UiText _text;
    private readonly UiImage _backgroundImage;
    private Sequence? _sequence;

    public IngameNotificationItemView(TweenEngine tweens) : base(nameof(IngameNotificationItemView))
    {
        _tweens = tweens;
        // The width is left at zero because IngameNotificationView expands its children across the
        // stack.
        Size = new(0f, Height);
        _parent = Add(new UiNode("Parent") { Pivot = Pivots.Centre });
        _parent.Stretch();
        // The corner radius is half the height, 20 of 40, which makes the ends round.
        _backgroundImage = _parent.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Height / 2f)) { RaycastTarget = false });
        _backgroundImage.Stretch();
        _text = _parent.Add(new UiText("Text")
        {
            FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleCenter, Renderer = RichLabelRenderer.Instance,
        });
        _text.Stretch(new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f));
        Active = false;
    }

    public UiNode ScaledParent => _parent;
    public UiText Text => _text;
    public UiImage BackgroundImage => _backgroundImage;

    public void ShowAt(UiNode parent, InGameNotificationMessage message)
    {
        SetParent(parent);
        Active = true;
        // Growth has to start from zero, so the scale is set before the tween starts.
        _parent.Scale = System.Numerics.Vector2.Zero;
        _text.Text = message.Text;
        _backgroundImage.Colour = message.BackgroundColor;
        StartTween(message.DurationSeconds);
    }

    /// <summary>
    /// The duration covers only the full-size stay: with 2.5 seconds the message lives 0.25 + 2.5 +
    /// 0.25 = 3 seconds.
    /// </summary>
    public void StartTween(float durationSeconds)
    {
        _sequence = _tweens.Sequence();
        _sequence.Append(_tweens.TweenScale(_parent, 1f, AppearDuration).SetEase(ScaleEase))
            .AppendInterval(durationSeconds)
            .Append(_tweens.TweenScale(_parent, 0f, DisappearDuration).SetEase(ScaleEase))
            .AppendCallback(TrySelfDestroy);
        // The sequence ends with the message, also when the scene goes first.
        _sequence.SetLink(this);
    }

    public void TrySelfDestroy()
    {
        if (!IsDestroyed) Destroy();
    }
}
