using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Services.Ui;

namespace Brasserio.Features.Hud;

/// <summary>
/// A ring that grows from the point of every press and vanishes, over the panels too, so the player sees where a
/// tap landed. A new press while it grows starts it again at the new point.
/// </summary>
public sealed class MouseClickEffect : IDisposable
{
    public const float GrowSeconds = 0.2f;
    public const float Diameter = 56f;
    /// <summary>Above the panels, below the tooltip catcher.</summary>
    public const int SortOrder = GameUi.PanelSortOrder + 5;

    private readonly InputRouter _router;
    private readonly TweenEngine _tweens;
    private readonly UiNode _surface;
    private readonly UiImage _clickEffect;
    private readonly Func<Vector2> _getScale;
    private readonly Action<Vector2> _setScale;
    private readonly Action _onGrown;
    private Tween? _tween;

    public MouseClickEffect(UiNode parent, InputRouter router, TweenEngine tweens)
    {
        _router = router;
        _tweens = tweens;
        _surface = parent.Add(new UiCanvas(nameof(MouseClickEffect), SortOrder) { RaycastTarget = false });
        _surface.Stretch();
        _clickEffect = _surface.Add(new UiImage("ClickEffect", UiSprite.Circle(Palette.Clear))
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(Diameter), RaycastTarget = false,
            OutlineColour = Palette.TextOnDark.WithAlpha(0.8f), OutlineThickness = 3f,
        });
        // Made once, so a press does not allocate them again.
        _getScale = () => _clickEffect.Scale;
        _setScale = s => _clickEffect.Scale = s;
        _onGrown = OnGrown;
        Visible = false;
        _router.Pressed += OnPressed;
    }

    public UiImage Image => _clickEffect;

    public bool Visible { get => _clickEffect.Active; set => _clickEffect.Active = value; }

    private void OnPressed(Vector2 screenPosition)
    {
        _tween?.Kill();
        _clickEffect.Position = (screenPosition - new Vector2(_surface.ScreenRect.X, _surface.ScreenRect.Y)) / _surface.LossyScale;
        _clickEffect.Scale = Vector2.Zero;
        Visible = true;
        _tween = _tweens.To(_getScale, _setScale, Vector2.One, GrowSeconds).OnComplete(_onGrown);
    }

    private void OnGrown()
    {
        Visible = false;
        _tween = null;
    }

    public void Dispose()
    {
        _router.Pressed -= OnPressed;
        _tween?.Kill();
        _tween = null;
    }
}
