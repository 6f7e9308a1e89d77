using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// Sparks drawn over the rectangle. A stream rises from the middle and fades, a fixed number in flight, each on a lane
/// of its own; a burst is one ring that flies out of the middle and fades, then stops by itself. They move only while
/// playing: paused they stay where they were, and a clear starts them again from nothing.
/// </summary>
public sealed class UiParticleSystem : UiNode, IUiUpdating
{
    private const int Sparks = 12;
    private const float LifetimeSeconds = 1.2f;
    private const int BurstSparks = 10;
    private const float BurstSeconds = 0.6f;

    private readonly Rgba _colour;
    private readonly bool _burst;
    private float _seconds;

    public UiParticleSystem(string name, Rgba colour, bool burst = false) : base(name)
    {
        _colour = colour;
        _burst = burst;
        RaycastTarget = false;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>How long the sparks have played since the last clear.</summary>
    public float PlayedSeconds => _seconds;

    /// <summary>How many times it was set playing, for the screens' tests.</summary>
    public int Plays { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        Plays++;
    }

    public void Pause() => IsPlaying = false;
    public void Clear() => _seconds = 0f;

    protected internal override bool Draws => _seconds > 0f && (!_burst || _seconds < BurstSeconds);

    public void OnUpdate(float deltaSeconds)
    {
        if (!IsPlaying) return;
        _seconds += deltaSeconds;
        // A burst is over once its ring has faded; a later play replays it only after a clear.
        if (_burst && _seconds >= BurstSeconds) IsPlaying = false;
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (_burst) DrawBurst(draw, screenRect, alpha);
        else DrawStream(draw, screenRect, alpha);
    }

    private void DrawStream(IDrawContext draw, RectF screenRect, float alpha)
    {
        var size = MathF.Max(2f, MathF.Min(screenRect.Width, screenRect.Height) * 0.04f);
        for (var i = 0; i < Sparks; i++)
        {
            // Each spark sets off a share of a lifetime after the one before, so the stream starts thin and stays even.
            var age = _seconds - i * LifetimeSeconds / Sparks;
            if (age < 0f) continue;
            var t = age % LifetimeSeconds / LifetimeSeconds;
            var lane = ((i * 7 + 3) % Sparks / (float)(Sparks - 1) - 0.5f) * screenRect.Width * 0.8f;
            var at = screenRect.Center + new Vector2(lane * (0.4f + 0.6f * t), -t * screenRect.Height * 0.5f);
            draw.FillCircle(at, size * (1f - 0.5f * t), _colour.WithAlpha(alpha * (1f - t)));
        }
    }

    private void DrawBurst(IDrawContext draw, RectF screenRect, float alpha)
    {
        var t = MathF.Min(1f, _seconds / BurstSeconds);
        var progress = 1f - (1f - t) * (1f - t);
        var reach = MathF.Max(screenRect.Width, screenRect.Height) * 0.75f * progress;
        var size = MathF.Max(2f, screenRect.Width * 0.06f) * (1f - 0.5f * progress);
        var colour = _colour.WithAlpha(alpha * (1f - progress));
        for (var i = 0; i < BurstSparks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / BurstSparks);
            draw.FillCircle(screenRect.Center + new Vector2(cos, sin) * reach, size, colour);
        }
    }
}
