/*
 * Plays the reveal tweens of cards and managers on real panel views, without a running game, and
 * checks particles, texts, the level bar and sounds. Time moves only when a test calls Run, which
 * ticks the tween engine frame by frame, or when it completes the tween outright. Sounds stands in
 * for the audio service and records what was asked for. The constructor builds a fresh set of
 * views for each test, so no animation state carries over.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.Managers;
using Brasserio.Features.ManagersFeedback;
using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Engine.Skeletons;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Shop.RevealAnimations;

/// <summary>The reveals of a card and of a manager, played on their own panels' views and the tween clock.</summary>
public sealed class RevealAnimationTests
{
    private const float Frame = 1f / 60f;
    private static readonly Rgba Highlight = Palette.LegendaryText;
    private static readonly CardsFeedbackAnimationConfig Config = CardsFeedbackAnimationConfig.Default();

    private readonly UiRoot _root = new(1280, 720);
    private readonly TweenEngine _tweens = new();
    private readonly Sounds _sounds = new();
    private readonly FullscreenCardsFeedbackView _cards;
    private readonly ManagersFeedbackPanelView _managers;

    public RevealAnimationTests()
    {
        // Set before the views are built, so their texts and the expected ones come from the same
        // language.
        EnglishOnlyLanguage.UseForThisTest();
        var canvas = new PanelCanvas(_root, _tweens, _sounds);
        _cards = new FullscreenCardsFeedbackView(canvas, Config);
        _managers = new ManagersFeedbackPanelView(canvas, new SkeletonData(), Config);
    }

    private CardFeedbackAnimationView Card => _cards.CardFeedbackAnimationView;

    /// <summary>
    /// Ticks whole frames of 1/60 s, so it can run past the given time by up to a frame. Zero
    /// seconds tick nothing, which leaves a tween in its starting state.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) _tweens.Tick(Frame);
    }

    // Level 1 with 3 of 5, a reward of 10: a full level, another full level, then 0 of the 10 the next needs.
    private static readonly CardAnimationLevelStepItem[] TwoLevelUps =
    [
        new(1, 1.1, 1.2, 5, 3, 2),
        new(2, 1.2, 1.3, 8, 0, 8),
        new(3, 1.3, 1.4, 10, 0, 0),
    ];

    /// <summary>
    /// The tween is completed at once, so the rows describe what is left playing at the end of the
    /// reveal and not what flashed by on the way.
    /// </summary>
    [Theory]
    [InlineData(CardRarity.Common, false, false, false, false)]
    [InlineData(CardRarity.Rare, false, false, true, false)]
    [InlineData(CardRarity.Epic, true, true, true, false)]
    [InlineData(CardRarity.Legendary, true, true, true, true)]
    public void A_card_plays_the_particles_of_its_rarity_and_only_a_legendary_shines(CardRarity rarity, bool glow, bool burst, bool smoke, bool shine)
    {
        Card.PlayCardTween(CardId.Common0, rarity, true, false, Highlight, TwoLevelUps, 1.4).Complete();

        var stage = Card.Stage;
        Assert.Equal((glow, burst, smoke, shine), (Plays(stage.EpicParticles), Plays(stage.EpicRevealParticles), Plays(stage.SmokeRevealParticles), stage.ShinyObject.Active));
        // Only rows with smoke have a colour to compare; it comes from the rarity's own setting in
        // the config.
        if (smoke) Assert.Equal(Config.GetRaritySetting(rarity).SmokeParticleColor, stage.SmokeRevealParticles.StartColourMin);
    }

    /// <summary>
    /// The rows equal those of a common, a rare and an epic card in the test above. The shine has
    /// no column, as false is expected for all of them.
    /// </summary>
    [Theory]
    [InlineData(ManagerRarity.Junior, false, false, false)]
    [InlineData(ManagerRarity.Senior, false, false, true)]
    [InlineData(ManagerRarity.Executive, true, true, true)]
    public void A_manager_plays_the_particles_of_its_card_rarity_executives_as_epic_and_none_shines(ManagerRarity rarity, bool glow, bool burst, bool smoke)
    {
        var animation = _managers.FeedbackAnimationView;
        animation.PlayCardTween(rarity).Complete();

        var stage = animation.Stage;
        Assert.Equal((glow, burst, smoke, false), (Plays(stage.EpicParticles), Plays(stage.EpicRevealParticles), Plays(stage.SmokeRevealParticles), stage.ShinyObject.Active));
        // A manager always pops its badge ("New" or the amount added).
        Assert.Equal(Vector2.One, stage.NewBadgeTransform.Scale);
        Assert.Equal(Vector2.One, animation.NameTransform.Scale);
    }

    // Moments in the glow, the reveal, the badge, the first level-up, the second fill and after the end.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1.0f)]
    [InlineData(1.7f)]
    [InlineData(2.8f)]
    [InlineData(8f)]
    public void A_skip_from_any_moment_of_the_reveal_ends_on_the_card_s_final_state(float seconds)
    {
        // The steps lead to level 3 with 0 of 10, and the skip below is given that same end state.
        // Wherever the tween was stopped, the result must be the same.
        var tween = Card.PlayCardTween(CardId.Epic0, CardRarity.Epic, true, false, Highlight, TwoLevelUps, 1.3);
        Run(seconds);

        tween.Complete();
        // Comes after Complete, so that it has the last word over whatever values the tween's own
        // end wrote into the views.
        Card.SkipAnimation(CardId.Epic0, false, 3, 1.3, 0, 10, Highlight);

        var stage = Card.Stage;
        Assert.False(stage.FrontGlowTransform.Active);
        Assert.True(stage.CardTransform.Active);
        Assert.False(stage.WhiteGlowImage.Active);
        // Full opacity: a skip during the fade must not leave the back glow half transparent.
        Assert.Equal(255, stage.BackGlowImage.Colour.A);
        Assert.Equal(Vector2.One, stage.GlowTransform.Scale);
        Assert.Equal(Vector2.One, Card.PanelTransform.Scale);
        Assert.Equal(LocalizationService.LevelColonWithLabel(3), Card.LevelText.Text);
        Assert.Equal(LocalizationService.CardDescription(CardId.Epic0, 1.3, Highlight), Card.DescriptionText.Text);
        // The bar takes its maximum from the level that was reached, not from the 5 or 8 of the
        // levels that were filled on the way.
        Assert.Equal((10f, 0f), (Card.LevelSlider.MaxValue, Card.LevelSlider.Value));
        Assert.Equal(LocalizationService.XOutOfY(0, 10), Card.SliderText.Text);
    }

    [Fact]
    public void A_skip_before_the_bar_fills_plays_none_of_the_level_up_sounds_it_jumps_over()
    {
        var tween = Card.PlayCardTween(CardId.Common0, CardRarity.Common, false, false, Highlight, TwoLevelUps, 1.3);
        Run(0.5f);

        // Finish does the skip in one call. Left to run, the same steps play two level-up sounds;
        // skipped at half a second, the card must still reach level 3 but stay silent.
        Card.Finish(tween);

        Assert.False(tween.IsActive);
        Assert.Empty(_sounds.Played);
        Assert.Equal(LocalizationService.LevelColonWithLabel(3), Card.LevelText.Text);
    }

    [Fact]
    public void A_skip_of_a_card_at_its_maximum_level_shows_max_on_an_empty_bar()
    {
        var tween = Card.PlayCardTween(CardId.Rare0, CardRarity.Rare, false, true, Highlight, [], 2.0);
        Run(0.5f);

        tween.Complete();
        // A card at its maximum has no next need, so the bar gets 0 and 0 and its text is the word
        // for the maximum instead of "0/0". The level label still shows the number.
        Card.SkipAnimation(CardId.Rare0, true, 5, 2.0, 0, 0, Highlight);

        Assert.Equal(LocalizationService.Max(), Card.SliderText.Text);
        Assert.Equal(0f, Card.LevelSlider.Value);
        Assert.Equal(LocalizationService.LevelColonWithLabel(5), Card.LevelText.Text);
    }

    [Fact]
    public void Each_level_the_bar_fills_plays_the_level_up_sound_and_the_bar_ends_at_nothing_of_the_next_need()
    {
        // The asserts that follow run before any tick: starting the tween already puts the first
        // step on screen, level 1 with 3 of 5.
        var tween = Card.PlayCardTween(CardId.Common0, CardRarity.Common, false, false, Highlight, TwoLevelUps, 1.3);

        Assert.Equal(LocalizationService.LevelColonWithLabel(1), Card.LevelText.Text);
        Assert.Equal((5f, 3f), (Card.LevelSlider.MaxValue, Card.LevelSlider.Value));
        Assert.Equal(LocalizationService.XOutOfY(3, 5), Card.SliderText.Text);
        // Longer than the whole reveal, which the IsActive check confirms.
        Run(20f);

        Assert.False(tween.IsActive);
        // Three steps but two sounds: 3 + 2 fills the 5 and 0 + 8 fills the 8, while the last step
        // adds nothing to its 10 and so completes no level.
        Assert.Equal([SoundEffectId.CardLevelUp, SoundEffectId.CardLevelUp], _sounds.Played);
        Assert.Equal(LocalizationService.LevelColonWithLabel(3), Card.LevelText.Text);
        Assert.Equal((10f, 0f), (Card.LevelSlider.MaxValue, Card.LevelSlider.Value));
        Assert.Equal(LocalizationService.XOutOfY(0, 10), Card.SliderText.Text);
        // The label is back at its normal size after the level-ups.
        Assert.Equal(Vector2.One, Card.LevelText.Scale);
        // Not new: its badge never popped.
        Assert.Equal(Vector2.Zero, Card.Stage.NewBadgeTransform.Scale);
    }

    [Fact]
    public void A_card_that_reaches_its_maximum_level_starts_at_max_and_ends_on_the_level_after_its_last_step()
    {
        // A single step from level 4: 6 of 10 plus 4 fills the bar, and the card ends on level 4 +
        // 1 = 5.
        CardAnimationLevelStepItem[] toMax = [new(4, 2.0, 2.5, 10, 6, 4)];
        var tween = Card.PlayCardTween(CardId.Legendary0, CardRarity.Legendary, true, true, Highlight, toMax, 2.5);

        // The word for the maximum changes place during the reveal: it starts in the level label,
        // with the bar at 6 of 10, and ends in the bar's text, with the label at level 5. The
        // description shows the final value of 2.5 from the start.
        Assert.Equal(LocalizationService.Max(), Card.LevelText.Text);
        Assert.Equal(LocalizationService.CardDescription(CardId.Legendary0, 2.5, Highlight), Card.DescriptionText.Text);
        Assert.Equal(LocalizationService.XOutOfY(6, 10), Card.SliderText.Text);
        Run(20f);

        Assert.False(tween.IsActive);
        Assert.Equal(LocalizationService.LevelColonWithLabel(5), Card.LevelText.Text);
        Assert.Equal(LocalizationService.CardDescription(CardId.Legendary0, 2.5, Highlight), Card.DescriptionText.Text);
        Assert.Equal(LocalizationService.Max(), Card.SliderText.Text);
        // This card was played as new, so its badge has popped to full size.
        Assert.Equal(Vector2.One, Card.Stage.NewBadgeTransform.Scale);
    }

    [Fact]
    public void A_card_without_steps_ends_after_its_details_and_leaves_the_bar_still()
    {
        var tween = Card.PlayCardTween(CardId.Rare0, CardRarity.Rare, false, true, Highlight, [], 2.0);
        // Read while the tween is still alive; the run then goes a little past it, so rounding in
        // the frame steps cannot leave it unfinished.
        var end = tween.Duration;
        Run(end + 0.1f);

        Assert.False(tween.IsActive);
        Assert.Equal(0f, Card.LevelSlider.Value);
        Assert.Empty(_sounds.Played);
        // The whole reveal without any level steps is the sum of these phases, compared to three
        // decimals. A phase added to the tween has to be added here too, and the first one depends
        // on the card's rarity.
        Assert.Equal(Config.GetRaritySetting(CardRarity.Rare).GlowScaleUpDuration + Config.GlowScaleBackDuration + Config.ShortDuration + Config.CardGlowFadeDuration
            + Config.DetailPanelScaleUpDuration + Config.DetailPanelScaleBackDuration + Config.SliderStepDelayDuration, end, 3);
    }

    /// <summary>
    /// Both are needed: particles that play with their renderer switched off cannot be seen.
    /// </summary>
    private static bool Plays(RevealParticlesView particles) => particles.IsPlaying && particles.IsRendererEnabled;

    /// <summary>
    /// Keeps the sounds in the order they were asked for, so tests can check their number as well
    /// as their absence.
    /// </summary>
    private sealed class Sounds : ISoundEffectService
    {
        public List<SoundEffectId> Played { get; } = [];
        public void Play(SoundEffectId id) => Played.Add(id);
    }
}
