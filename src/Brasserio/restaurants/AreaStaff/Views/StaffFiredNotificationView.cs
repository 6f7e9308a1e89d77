using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>The HUD's notice that the cash ran short and staff quit: it grows in, stays five seconds and shrinks away.</summary>
public sealed class StaffFiredNotificationView : UiNode
{
    public static readonly TimeSpan ShowTime = TimeSpan.FromSeconds(5);
    public static readonly Vector2 NoticeSize = new(360f, 150f);

    private readonly TweenEngine _tweens;
    private readonly UiText _firedText;
    private readonly UiText _firedByAreaText;
    private readonly UiImage _parent;
    private readonly Ease _ease = Ease.OutBack;
    private readonly float _animationDuration = 0.3f;

    public StaffFiredNotificationView(TweenEngine tweens) : base(nameof(StaffFiredNotificationView))
    {
        _tweens = tweens;
        Size = NoticeSize;
        RaycastTarget = false;
        _parent = Add(new UiImage("Parent", UiSprite.Rounded(Palette.Panel, Theme.Corner)) { RaycastTarget = false });
        _parent.Stretch();
        _parent.OutlineColour = Palette.Danger;
        _parent.OutlineThickness = Theme.OutlineThickness;
        _firedText = _parent.Add(new UiText("Fired")
        {
            FontSize = Theme.FontBody, Colour = Palette.Danger, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
            FillParent = new Thickness(Theme.Spacing, Theme.Spacing, Theme.Spacing, NoticeSize.Y / 2f),
        });
        _firedByAreaText = _parent.Add(new UiText("FiredByArea")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
            FillParent = new Thickness(Theme.Spacing, NoticeSize.Y / 2f - Theme.SpacingSmall, Theme.Spacing, Theme.Spacing),
        });
        // Hidden from the start; only the scale hides it, the node itself stays active.
        _parent.Scale = Vector2.Zero;
    }

    public UiNode ScaledParent => _parent;
    public string FiredText => _firedText.Text;
    public string FiredByAreaText => _firedByAreaText.Text;

    /// <summary>A notice while another shows replaces the texts and runs its own sequence; the earlier one runs on.</summary>
    public void ShowNotification(string text, IReadOnlyList<string> lines)
    {
        _firedText.Text = text;
        _firedByAreaText.Text = string.Join("\n", lines);
        Active = true;
        _tweens.Sequence()
            .Append(_tweens.TweenScale(_parent, 1f, _animationDuration).SetEase(_ease))
            .AppendInterval((float)ShowTime.TotalSeconds)
            .Append(_tweens.TweenScale(_parent, 0f, _animationDuration).SetEase(_ease))
            // Killed with the notice when the HUD goes.
            .SetLink(_parent);
    }
}
