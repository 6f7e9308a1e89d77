/*
 * Plays two celebrations over a character: a bounce with sparks around it, and the same with an
 * outward ring for a promotion. The constructor creates the sparks transparent, and each Play
 * method builds its sequence on first use, then restarts it. Both sequences scale the same parent
 * node and flash the same six level-up sparks.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The level panel's celebrations: the character bounces while sparks flash around it one after another; a
/// promotion adds a ring of sparks that flies outwards. Both sequences are built once and replayed.
/// </summary>
public sealed class ManagersLevelUpView : UiNode
{
    private const float BounceSeconds = 0.35f;
    private const float BounceStrength = 0.18f;
    private const float ParticleDelaySeconds = 0.06f;
    private const float ParticleFadeSeconds = 0.5f;
    private const float PromotionStartDistance = 40f;
    private const float PromotionEndDistance = 150f;
    private const float PromotionParticleSeconds = 0.7f;

    private readonly TweenEngine _tweens;
    private readonly UiNode _managerParent;
    private readonly UiImage[] _levelUpParticleImages;
    private readonly UiImage[] _promotionParticleImages;
    /// <summary>
    /// Null until the first play; afterwards the same paused or finished sequence is restarted.
    /// </summary>
    private Tween? _levelUpTween;
    private Tween? _promotionTween;

    public ManagersLevelUpView(TweenEngine tweens, UiNode managerParent) : base(nameof(ManagersLevelUpView))
    {
        _tweens = tweens;
        _managerParent = managerParent;
        RaycastTarget = false;
        FillParent = Thickness.Zero;
        _levelUpParticleImages = Enumerable.Range(0, 6).Select(i => Particle($"LevelUp{i}", Palette.Cash, Around(i, 6, 90f))).ToArray();
        _promotionParticleImages = Enumerable.Range(0, 8).Select(i => Particle($"Promotion{i}", Palette.Warning, Around(i, 8, PromotionStartDistance))).ToArray();
    }

    /// <summary>What played last, for the screens and tests that check it.</summary>
    public string LastPlayed { get; private set; } = "";

    public void PlayLevelUpAnimation()
    {
        _levelUpTween ??= Build(withPromotion: false);
        _levelUpTween.Restart();
        LastPlayed = "LevelUp";
    }

    public void PlayPromotionAnimation()
    {
        _promotionTween ??= Build(withPromotion: true);
        _promotionTween.Restart();
        LastPlayed = "Promotion";
    }

    private Tween Build(bool withPromotion)
    {
        var sequence = _tweens.Sequence();
        sequence.Append(_tweens.PunchScale(_managerParent, new Vector2(BounceStrength), BounceSeconds, vibrato: 1));
        // The sparks start at 0, 0.06 and so on up to 0.30 seconds. A flash lasts 0.51 seconds, so
        // the last ends at 0.81, well after the bounce of 0.35.
        for (var i = 0; i < _levelUpParticleImages.Length; i++)
            sequence.Insert(i * ParticleDelaySeconds, Flash(_levelUpParticleImages[i], ParticleFadeSeconds));
        if (withPromotion)
        {
            foreach (var particle in _promotionParticleImages) sequence.Insert(0f, Flash(particle, PromotionParticleSeconds));
            // The directions come from the places the constructor gave the sparks. The start
            // distance must not be 0, as a zero vector has no direction.
            var directions = _promotionParticleImages.Select(p => Vector2.Normalize(p.Position)).ToArray();
            // The getter returns the constant 40, so the ring starts there wherever the last run
            // left the sparks.
            sequence.Insert(0f, _tweens.To(() => PromotionStartDistance, distance =>
            {
                for (var i = 0; i < _promotionParticleImages.Length; i++) _promotionParticleImages[i].Position = directions[i] * distance;
            }, PromotionEndDistance, PromotionParticleSeconds));
        }
        // Without SetAutoKill(false) the finished sequence would be discarded and could not be
        // replayed. It is paused because the Play methods start it.
        sequence.SetAutoKill(false).Pause().SetLink(this);
        return sequence;
    }

    /// <summary>
    /// The first step of 0.01 seconds takes the alpha to 0, so a replay that interrupts a flash
    /// starts dark again.
    /// </summary>
    private Sequence Flash(UiImage particle, float seconds) =>
        _tweens.Sequence()
            .Append(_tweens.TweenColourAlpha(particle, 0f, 0.01f))
            .Append(_tweens.TweenColourAlpha(particle, 1f, seconds / 2f))
            .Append(_tweens.TweenColourAlpha(particle, 0f, seconds / 2f));

    private UiImage Particle(string name, Rgba colour, Vector2 position) =>
        Add(new UiImage(name, UiSprite.Circle(colour)) { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(18f), Position = position, Colour = colour with { A = 0 } });

    /// <summary>
    /// Spreads the points evenly over a full circle: i = 2 of 8 at distance 40 gives a quarter
    /// turn, about (0, 40).
    /// </summary>
    private static Vector2 Around(int i, int count, float distance)
    {
        var angle = i * MathF.Tau / count;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }
}
