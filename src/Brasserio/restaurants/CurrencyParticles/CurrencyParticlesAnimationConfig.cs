using System.Numerics;
using Brasserio.Engine.Tweens;

namespace Brasserio.Features.CurrencyParticles;

/// <summary>How an icon bursts out, swirls and flies to its counter.</summary>
public sealed class CurrencyParticlesAnimationConfig
{
    /// <summary>The burst's radius in interface units per unit of the camera's orthographic size.</summary>
    public float RadiusFactor { get; init; } = 0.25f;
    public float EndTargetRadius { get; init; } = 12f;
    public float CircleDuration { get; init; } = 0.35f;
    public Vector2 CircleDurationRange { get; init; } = new(0f, 0.15f);
    public float MoveDuration { get; init; } = 0.55f;
    public Vector2 MoveDurationRange { get; init; } = new(0f, 0.25f);
    public float InsertPosition { get; init; } = 0.05f;
    public float EndDelay { get; init; } = 0.5f;
    public float ScaleUpEndValue { get; init; } = 1f;
    public float ScaleDownEndValue { get; init; } = 0.6f;
    public Ease XMoveEase { get; init; } = Ease.OutQuad;
    public Ease YMoveEase { get; init; } = Ease.OutCubic;
    public Ease EndMoveEase { get; init; } = Ease.InQuad;
}
