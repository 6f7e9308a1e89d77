/*
 * Animates one point as a tween sequence: a burst to a random spot near the start, a move to the
 * target that can overlap the burst's end, then a callback that frees the node. The owner adds it
 * to a parent, may pass a config through Setup, calls SetActive to claim it and PlayTween to
 * launch it. Active doubles as the pool's mark for a point in use.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Services.Device;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// One pooled season point: it bursts out around where it starts, for longer the later it is to land, then flies to its
/// target and shrinks. Between flights it waits far outside the view.
/// </summary>
public sealed class EventSeasonPointParticleComponent : UiNode
{
    public static readonly Vector2 Parked = new(10000f, 10000f);
    public const float Diameter = 40f;

    private readonly TweenEngine _tweens;
    private readonly IRandomNumberService _random;
    private CurrencyParticlesAnimationConfig _config = new();
    private Sequence? _flight;

    public EventSeasonPointParticleComponent(TweenEngine tweens, IRandomNumberService random) : base(nameof(EventSeasonPointParticleComponent))
    {
        _tweens = tweens;
        _random = random;
        RaycastTarget = false;
        Anchor = Anchors.TopLeft;
        Pivot = Pivots.Centre;
        Size = new(Diameter);
        Add(new UiImage("Disc", UiSprite.Circle(Palette.GemsDark)) { RaycastTarget = false, FillParent = Thickness.Zero, OutlineColour = Palette.Warning, OutlineThickness = 2f });
        Add(new UiImage("Star", UiSprite.Picture("Star", Palette.Warning)) { RaycastTarget = false, FillParent = new Thickness(6f) });
        Active = false;
        Position = Parked;
    }

    public bool IsActive => Active;

    public void Setup(CurrencyParticlesAnimationConfig config) => _config = config;

    public void SetActive()
    {
        Position = Parked;
        Active = true;
    }

    /// <param name="origin">Where it starts, in screen pixels.</param>
    /// <param name="target">Where it lands, in screen pixels.</param>
    public void PlayTween(Vector2 origin, Vector2 target, float delay, Action? onComplete)
    {
        var from = ToLocal(origin);
        var to = ToLocal(target);
        Position = from;
        Scale = new Vector2(0.4f);
        var r = _random.Range(4f, 7f);
        var d = InsideUnitCircle();
        // The delay lengthens the burst instead of holding the point still: a delay of 0.24 makes
        // it burst 0.24 longer.
        var burst = _config.CircleDuration + delay;
        var c = _config;
        // A node still in flight drops its old sequence, or two would move it at once.
        _flight?.Kill();
        var sequence = _tweens.Sequence();
        sequence.Append(_tweens.To(() => Position.X, x => Position = Position with { X = x }, from.X + r * c.RadiusFactor * d.X, burst).SetEase(c.XMoveEase));
        sequence.Join(_tweens.To(() => Position.Y, y => Position = Position with { Y = y }, from.Y + r * c.RadiusFactor * d.Y, burst).SetEase(c.YMoveEase));
        sequence.Join(_tweens.TweenScale(this, c.ScaleUpEndValue, burst));
        // The flight begins InsertPosition before the burst ends, but not before the sequence
        // starts, even if InsertPosition is longer than the burst.
        var landAt = MathF.Max(0f, burst - c.InsertPosition);
        sequence.Insert(landAt, _tweens.TweenAnchoredPosition(this, to, c.MoveDuration).SetEase(c.EndMoveEase));
        sequence.Insert(landAt, _tweens.TweenScale(this, c.ScaleDownEndValue, c.MoveDuration).SetEase(c.EndMoveEase));
        sequence.AppendCallback(() =>
        {
            Active = false;
            onComplete?.Invoke();
            Position = Parked;
        });
        sequence.SetLink(this);
        _flight = sequence;
    }

    /// <summary>
    /// Turns screen pixels into the parent's units from its top left corner, as the TopLeft anchor
    /// needs: with the parent at x 100 and scale 2, screen x 300 becomes 100. It throws without a
    /// parent, so add the node first.
    /// </summary>
    private Vector2 ToLocal(Vector2 screen)
    {
        var parent = Parent ?? throw new InvalidOperationException("A season point flies inside its parent.");
        var rect = parent.ScreenRect;
        var scale = parent.LossyScale;
        return new Vector2((screen.X - rect.X) / scale.X, (screen.Y - rect.Y) / scale.Y);
    }

    private Vector2 InsideUnitCircle()
    {
        var angle = _random.Range(0f, MathF.Tau);
        // The square root spreads the points evenly over the disc: a quarter of the samples fall
        // within radius 0.5, which holds a quarter of the area. Without it they would crowd the
        // middle.
        var radius = MathF.Sqrt(_random.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
