/*
 * Extends the shared reveal with a level bar that fills step by step for the cards gained.
 * PlayCardTween sets the opening texts and bar, takes the sequence from BeginReveal and appends a
 * level-up or a partial fill for each step, in list order. Texts are computed while building, and
 * callbacks put them on screen when their moment comes. SkipAnimation writes the end state
 * straight from its arguments, without looking at the steps.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;

namespace Brasserio.Features.RevealAnimations;

/// <summary>
/// The card's reveal: the shared reveal, then its level bar filling level by level with the cards just gained, each
/// level-up with its sparks, its sound and the texts punching; or, skipped, the card's final state at once.
/// </summary>
public sealed class CardFeedbackAnimationView : RevealAnimationView
{
    private readonly ISoundEffectService _sounds;

    public CardFeedbackAnimationView(RevealStageView stage, UiNode detailPanel, UiText levelText, UiText descriptionText, UiSlider levelSlider,
        UiText sliderText, RevealParticlesView levelUpParticles, TweenEngine tweens, CardsFeedbackAnimationConfig config, ISoundEffectService sounds)
        : base(stage, detailPanel, tweens, config)
    {
        LevelText = levelText;
        DescriptionText = descriptionText;
        LevelSlider = levelSlider;
        SliderText = sliderText;
        LevelUpParticles = levelUpParticles;
        _sounds = sounds;
    }

    public UiText LevelText { get; }
    public UiText DescriptionText { get; }
    public UiSlider LevelSlider { get; }
    public UiText SliderText { get; }
    public RevealParticlesView LevelUpParticles { get; }

    /// <summary>Starts the reveal; the caller may complete or kill what it returns.</summary>
    public Tween PlayCardTween(CardId cardId, CardRarity rarity, bool isCardNew, bool isMaxLevel, Rgba descriptionTextColor,
        IReadOnlyList<CardAnimationLevelStepItem> cardAnimationLevelStepItems, double currentEffectValue)
    {
        var steps = cardAnimationLevelStepItems;
        // An empty step list is allowed: the level then reads "Max", the description uses
        // currentEffectValue, the bar is empty and only the shared reveal plays.
        var first = steps.Count > 0 ? steps[0] : null;
        LevelText.Text = isMaxLevel || first is null ? LocalizationService.Max() : LocalizationService.LevelColonWithLabel(first.StartLevel);
        SliderText.Text = isMaxLevel ? LocalizationService.Max() : "";
        DescriptionText.Text = LocalizationService.CardDescription(cardId, isMaxLevel || first is null ? currentEffectValue : first.EffectValue, descriptionTextColor);
        if (first is not null)
        {
            // With at least one step the bar text becomes a count here, even at the maximum level;
            // "Max" then returns with the last level-up.
            SetBar(first.CardAmountAtNextLevel, first.StartCardsAmount);
            SliderText.Text = LocalizationService.XOutOfY(first.StartCardsAmount, first.CardAmountAtNextLevel);
        }
        else LevelSlider.Value = 0f;

        var sequence = BeginReveal(rarity, isCardNew);
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var next = i + 1 < steps.Count ? steps[i + 1] : null;
            var end = step.StartCardsAmount + step.CardsGainedInStep;
            // The match is exact, so a step has to stop at its level's need and leave the rest to
            // the next step. With 3 cards at the start, 7 gained and 10 needed, end is 10 and the
            // level goes up; with 4 gained, end is 7 and the bar only fills partly.
            if (end == step.CardAmountAtNextLevel) AppendLevelUp(sequence, cardId, isMaxLevel, descriptionTextColor, step, next, end);
            else AppendPartialFill(sequence, end, step.CardAmountAtNextLevel);
            // The last step gets this pause too, so the filled bar stays a moment before the
            // sequence completes.
            sequence.AppendInterval(Config.SliderStepDelayDuration);
        }
        return sequence;
    }

    /// <summary>The card's final state: its level, what it does now and its bar, or "Max".</summary>
    public void SkipAnimation(CardId cardId, bool isMaxLevel, int level, double effectValue, int cardsAmount, int nextCardscost, Rgba descriptionColor)
    {
        // ShowRevealed leaves the badge and the particles as they are; they get their end state
        // from completing the tween beforehand.
        ShowRevealed();
        LevelText.Text = LocalizationService.LevelColonWithLabel(level);
        DescriptionText.Text = LocalizationService.CardDescription(cardId, effectValue, descriptionColor);
        if (isMaxLevel)
        {
            LevelSlider.Value = 0f;
            SliderText.Text = LocalizationService.Max();
            return;
        }
        SetBar(nextCardscost, cardsAmount);
        SliderText.Text = LocalizationService.XOutOfY(cardsAmount, nextCardscost);
    }

    protected override void StopParticles()
    {
        // BeginReveal calls this first, so sparks left from an earlier reveal stop before the new
        // one starts.
        base.StopParticles();
        Stop(LevelUpParticles);
    }

    // Every text is made while the sequence is built, so a frame of the reveal only hands over strings it already has.
    private void AppendLevelUp(Sequence sequence, CardId cardId, bool isMaxLevel, Rgba colour, CardAnimationLevelStepItem step,
        CardAnimationLevelStepItem? next, int end)
    {
        // With a next step the texts come from its start level. On the last step at the maximum
        // they come from StartLevel + 1 and the effect at the next level. Otherwise just the bar
        // text changes.
        var filled = LocalizationService.XOutOfY(end, step.CardAmountAtNextLevel);
        var (barText, levelText, description) = next is not null
            ? (filled, LocalizationService.LevelColonWithLabel(next.StartLevel), LocalizationService.CardDescription(cardId, next.EffectValue, colour))
            : isMaxLevel
                ? (LocalizationService.Max(), LocalizationService.LevelColonWithLabel(step.StartLevel + 1), LocalizationService.CardDescription(cardId, step.EffectValueAtNextLevel, colour))
                : (filled, LevelText.Text, DescriptionText.Text);
        sequence.Append(Tweens.TweenValue(LevelSlider, end, Config.SliderValueDuration));
        sequence.AppendCallback(() =>
        {
            SliderText.Text = barText;
            Play(LevelUpParticles);
            // In the remaining case the captured texts date from building the sequence. If steps
            // for levels 3 and 4 both fill and none follows, they still say 3, and writing them
            // would undo the 4 already shown.
            if (next is not null || isMaxLevel)
            {
                LevelText.Text = levelText;
                DescriptionText.Text = description;
            }
            // Completing the tween on a skip runs through the remaining callbacks at once, so
            // without this check their sounds would pile up.
            if (!IsSkipping) _sounds.Play(SoundEffectId.CardLevelUp);
        });
        sequence.Append(Punch(LevelText));
        sequence.Join(Punch(DescriptionText));
        if (end > 0) sequence.Join(Punch(SliderText));
        // After the last level-up the bar stays full.
        if (next is null) return;
        var nextNeed = next.CardAmountAtNextLevel;
        var nextBar = LocalizationService.XOutOfY(next.StartCardsAmount, nextNeed);
        sequence.AppendInterval(Config.SliderStepDelayDuration);
        sequence.AppendCallback(() =>
        {
            // The range changes to the next level's need before the bar drains, so the next fill
            // starts from 0 on the new scale.
            LevelSlider.MaxValue = nextNeed;
            SliderText.Text = nextBar;
        });
        sequence.Append(Tweens.TweenValue(LevelSlider, 0f, Config.ShortDuration));
    }

    private void AppendPartialFill(Sequence sequence, int end, int needed)
    {
        var barText = LocalizationService.XOutOfY(end, needed);
        sequence.Append(Tweens.TweenValue(LevelSlider, end, Config.SliderValueDuration));
        sequence.AppendCallback(() => SliderText.Text = barText);
        // A count of 0 has nothing to celebrate, so its text does not punch.
        if (end > 0) sequence.Append(Punch(SliderText));
    }

    private Tween Punch(UiNode text) =>
        Tweens.PunchScale(text, new Vector2(Config.PunchScale.X, Config.PunchScale.Y), Config.PunchScaleDuration, vibrato: 10, elasticity: 1f);

    private void SetBar(int maximum, int value)
    {
        // A need of 0 still gives the slider a range of 1, so the bar never has an empty range
        // here; the text shows the real need.
        LevelSlider.MaxValue = Math.Max(1, maximum);
        LevelSlider.Value = value;
    }
}
