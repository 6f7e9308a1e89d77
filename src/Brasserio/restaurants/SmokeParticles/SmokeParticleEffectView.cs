/*
 * Builds the smoke puff once, as a hidden parent with its clouds and one paused sequence over
 * them, and hands both out for replay. A caller places and activates the parent, then restarts the
 * sequence, which hides the parent again at its end. Dispose ends both.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.SmokeParticles;

/// <summary>A puff of grey clouds in the world that swell and fade; its one tween is made once and replayed.</summary>
public sealed class SmokeParticleEffectView : IDisposable
{
    public const float Duration = 0.6f;
    private const int Clouds = 5;
    private static readonly Vector2 CloudSize = new(26f);

    private readonly UiWorldElement _parent;
    private readonly Sequence _particles;

    public SmokeParticleEffectView(WorldUiLayer layer, GameCameraView camera, TweenEngine tweens)
    {
        _parent = layer.Canvas.Add(new UiWorldElement(camera, "SmokeParticles") { Size = new(96f), Pivot = Pivots.Centre, RaycastTarget = false, Active = false });
        _particles = tweens.Sequence();
        for (var i = 0; i < Clouds; i++)
        {
            // Spreads the clouds evenly round a circle, 72 degrees apart: cloud 0 drifts to (30,
            // 0), cloud 1 to about (9.3, 28.5).
            var angle = MathF.Tau * i / Clouds;
            var drift = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 30f;
            var cloud = _parent.Add(new UiImage("Cloud" + i, UiSprite.Circle(Palette.HairGrey))
                { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = CloudSize, Scale = Vector2.Zero });
            // All inserted at 0, so growth, drift and fade run together; a cloud of 26 ends at 1.6
            // times that, 41.6.
            _particles
                .Insert(0f, tweens.TweenScale(cloud, 1.6f, Duration).SetEase(Ease.OutQuad))
                .Insert(0f, tweens.TweenAnchoredPosition(cloud, drift, Duration).SetEase(Ease.OutQuad))
                .Insert(0f, tweens.TweenColourAlpha(cloud, 0f, Duration).SetEase(Ease.InQuad));
        }
        _particles.AppendCallback(() => _parent.Active = false);
        // Keeps the finished sequence alive, as every later puff replays it.
        _particles.SetAutoKill(false);
        _particles.Pause();
    }

    public UiWorldElement Parent => _parent;
    public Sequence Particles => _particles;

    public void Dispose()
    {
        // Killed first, so the sequence can't go on driving destroyed clouds.
        _particles.Kill();
        _parent.Destroy();
    }
}
