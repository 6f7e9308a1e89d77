using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// Sparks that rise from the middle of the rectangle and fade, a fixed number in flight, each on a lane of its own.
/// They move only while playing: paused they stay where they were, and a clear starts them again from nothing.
/// </summary>
public sealed class UiParticleSystem : UiNode
{
    private const int Sparks = 12;
    private const float LifetimeSeconds = 1.2f;

    private readonly Rgba _colour;
    private float _seconds;

    public UiParticleSystem(string name, Rgba colour) : base(name)
    {
        _colour = colour;
        RaycastTarget = false;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>How long the sparks have played since the last clear.</summary>
    public float PlayedSeconds => _seconds;

    public void Play() => IsPlaying = true;
    public void Pause() => IsPlaying = false;
    public void Clear() => _seconds = 0f;

    protected internal override bool Draws => _seconds > 0f;

    protected internal override void OnUpdate(float deltaSeconds)
    {
        if (IsPlaying) _seconds += deltaSeconds;
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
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
}
