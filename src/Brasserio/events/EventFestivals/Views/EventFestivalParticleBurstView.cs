/*
 * Draws a ring of ten circles whose distance, size and opacity follow one progress value running
 * from 0 to 1. Play wakes the node and restarts a single reused tween that writes the progress.
 * OnDraw only reads it, and completion makes the node inactive again.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>A ring of sparks that flies out of its middle and fades, each time it plays.</summary>
public sealed class EventFestivalParticleBurstView : UiNode
{
    private const int Sparks = 10;
    private const float Seconds = 0.6f;

    private readonly TweenEngine _tweens;
    private readonly Rgba _colour;
    private Tween? _burst;
    private float _progress;

    public EventFestivalParticleBurstView(string name, TweenEngine tweens, Rgba colour) : base(name)
    {
        _tweens = tweens;
        _colour = colour;
        RaycastTarget = false;
        Active = false;
    }

    /// <summary>How many times it has played, for the screens' tests.</summary>
    public int Played { get; private set; }

    protected internal override bool Draws => true;

    public void Play()
    {
        Played++;
        Active = true;
        // Built on the first play and then kept; with auto-kill on, the finished tween could not
        // be restarted for the next burst.
        _burst ??= _tweens.To(() => _progress, v => _progress = v, 1f, Seconds).SetEase(Ease.OutQuad).SetAutoKill(false)
            .OnComplete(() => Active = false).SetLink(this);
        _progress = 0f;
        _burst.Restart();
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        // On a 100 by 100 rectangle at progress 0.5, reach is 37.5, size is 6 * 0.75 = 4.5 and the
        // alpha is halved.
        var reach = MathF.Max(screenRect.Width, screenRect.Height) * 0.75f * _progress;
        var size = MathF.Max(2f, screenRect.Width * 0.06f) * (1f - 0.5f * _progress);
        var colour = _colour.WithAlpha(alpha * (1f - _progress));
        for (var i = 0; i < Sparks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparks);
            draw.FillCircle(screenRect.Center + new Vector2(cos, sin) * reach, size, colour);
        }
    }
}
