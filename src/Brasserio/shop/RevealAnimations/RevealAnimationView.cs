using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;

namespace Brasserio.Features.RevealAnimations;

/// <summary>
/// The reveal the card and the manager panels share, as one sequence: the rays grow and turn, the card shows, the flash
/// fades over it with the rarity's particles, the badge pops and the panel under it (the card's details or the
/// manager's name) pops in. Each subclass adds what it shows after.
/// </summary>
public abstract class RevealAnimationView
{
    protected RevealAnimationView(RevealStageView stage, UiNode panelTransform, TweenEngine tweens, CardsFeedbackAnimationConfig config)
    {
        Stage = stage;
        PanelTransform = panelTransform;
        Tweens = tweens;
        Config = config;
    }

    public RevealStageView Stage { get; }

    /// <summary>What pops in after the badge: the detail panel of a card, the name banner of a manager.</summary>
    public UiNode PanelTransform { get; }

    protected TweenEngine Tweens { get; }

    /// <summary>While a skip runs the reveal to its end: the steps jumped over make no sound.</summary>
    protected bool IsSkipping { get; private set; }
    protected CardsFeedbackAnimationConfig Config { get; }

    /// <summary>Runs the reveal to its end at once, as a skip does, silently.</summary>
    public void Finish(Tween tween)
    {
        IsSkipping = true;
        try
        {
            tween.Complete();
        }
        finally
        {
            IsSkipping = false;
        }
    }

    /// <summary>Every particle system the reveal switches.</summary>
    protected virtual void StopParticles()
    {
        Stop(Stage.EpicParticles);
        Stop(Stage.EpicRevealParticles);
        Stop(Stage.SmokeRevealParticles);
    }

    protected static void Stop(RevealParticlesView particles)
    {
        particles.IsRendererEnabled = false;
        particles.Stop();
    }

    protected static void Play(RevealParticlesView particles)
    {
        particles.IsRendererEnabled = true;
        particles.Play();
    }

    /// <summary>The start objects and the sequence up to the panel popping in.</summary>
    protected Sequence BeginReveal(CardRarity rarity, bool showBadge)
    {
        var setting = Config.GetRaritySetting(rarity);
        StopParticles();
        Stage.CardTransform.Active = false;
        Stage.WhiteGlowImage.Active = false;
        Stage.FrontGlowTransform.Active = true;
        Stage.ShinyObject.Active = RevealParticleRule.ShowsShine(rarity);
        if (RevealParticleRule.PlaysGlow(rarity))
        {
            Stage.EpicParticles.SetStartColour(setting.GlowParticleColor1, setting.GlowParticleColor2);
            Play(Stage.EpicParticles);
        }
        // Put at once as well, so the frame the panel opens in already shows the start.
        StartStep();

        var sequence = Tweens.Sequence();
        sequence.AppendCallback(StartStep);

        var rays = Stage.FrontGlowImage;
        sequence.Append(Tweens.TweenScale(Stage.FrontGlowTransform, Config.GlowScaleUpEndValue, setting.GlowScaleUpDuration).SetEase(Config.GlowScaleEase));
        sequence.Join(Tweens.To(() => rays.RotationDegrees, v => rays.RotationDegrees = v, setting.CardRotationValue.Z,
            setting.GlowScaleUpDuration * Config.CardRotationDurationFactor).SetEase(Config.CardRotationEase).SetLink(rays));
        sequence.AppendCallback(() => Stage.CardTransform.Active = true);
        sequence.Append(Tweens.TweenScale(rays, 1f, Config.GlowScaleBackDuration));
        sequence.Join(Tweens.TweenScale(Stage.GlowTransform, 1f, Config.GlowScaleBackDuration));

        sequence.AppendCallback(() =>
        {
            Stage.FrontGlowTransform.Active = false;
            Stage.WhiteGlowImage.Active = true;
            if (rarity == CardRarity.Common) return;
            if (RevealParticleRule.PlaysRevealBurst(rarity)) Play(Stage.EpicRevealParticles);
            Stage.SmokeRevealParticles.SetStartColour(setting.SmokeParticleColor);
            Play(Stage.SmokeRevealParticles);
        });
        sequence.Append(Tweens.TweenColourAlpha(Stage.BackGlowImage, 1f, Config.ShortDuration));
        sequence.Append(Tweens.TweenColourAlpha(Stage.WhiteGlowImage, 0f, Config.CardGlowFadeDuration));

        if (showBadge)
        {
            sequence.Append(Tweens.TweenScale(Stage.NewBadgeTransform, Config.NewBadgeScaleEndValue, Config.NewBadgeScaleUpDuration));
            sequence.Append(Tweens.TweenScale(Stage.NewBadgeTransform, 1f, Config.ShortDuration));
        }

        sequence.Append(Tweens.TweenScale(PanelTransform, Config.DetailPanelScaleUpEndValue, Config.DetailPanelScaleUpDuration).SetEase(Config.DetailPanelScaleEase));
        sequence.Append(Tweens.TweenScale(PanelTransform, 1f, Config.DetailPanelScaleBackDuration));
        sequence.AppendInterval(Config.SliderStepDelayDuration);
        return sequence;
    }

    /// <summary>What both reveals end on, whatever ran before.</summary>
    protected void ShowRevealed()
    {
        Stage.FrontGlowTransform.Active = false;
        Stage.CardTransform.Active = true;
        PanelTransform.Scale = System.Numerics.Vector2.One;
        Stage.WhiteGlowImage.Active = false;
        Stage.BackGlowImage.Colour = Stage.BackGlowImage.Colour with { A = 255 };
        Stage.GlowTransform.Scale = System.Numerics.Vector2.One;
    }

    private void StartStep()
    {
        PanelTransform.Scale = System.Numerics.Vector2.Zero;
        Stage.FrontGlowImage.Colour = Stage.FrontGlowImage.Colour with { A = 255 };
        Stage.FrontGlowTransform.Scale = System.Numerics.Vector2.Zero;
        Stage.FrontGlowImage.RotationDegrees = 0f;
        Stage.NewBadgeTransform.Scale = System.Numerics.Vector2.Zero;
        Stage.GlowTransform.Scale = System.Numerics.Vector2.Zero;
        Stage.WhiteGlowImage.Colour = Stage.WhiteGlowImage.Colour with { A = 255 };
        Stage.BackGlowImage.Colour = Stage.BackGlowImage.Colour with { A = 0 };
    }
}
