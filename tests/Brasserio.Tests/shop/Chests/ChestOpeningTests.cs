/*
 * Tests the chest selection panel's controller: the course of an opening, and the text that lists
 * guaranteed cards. The opening test builds the view and controller by hand but gives them the
 * booted game's selection, packages and currencies, so a purchase takes real gems from that game's
 * balance. The view has its own canvas and tween engine, and the test advances the chest's
 * skeleton itself to reach the animation's events. The text test needs no booted game and calls
 * the static GetGuaranteedCardsText with a stub chest.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.ChestShop;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.Chests;

/// <summary>
/// A chest opened in a selection panel of its own over the whole game's packages, its sounds recorded and its drawn
/// chest moved on by hand.
/// </summary>
public sealed class ChestOpeningTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Disposer _disposer = new(null, DisposerType.SubContext);

    /// <summary>
    /// The controller's disposer goes first, while the game services that the controller was given
    /// still exist.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _boot.Dispose();
    }

    [Theory]
    [InlineData(IgpId.CollectibleCardChest0, "Small Chest", "Open Chest")]
    [InlineData(IgpId.CollectibleCardChest1, "Advanced Chest", "Open Chest")]
    [InlineData(IgpId.CollectibleCardChest2, "Mega Chest", "Open Big Chest")]
    [InlineData(IgpId.EventChest, "Event Chest", "Open Big Chest")]
    public void Each_chest_opens_in_its_skin_sounds_as_its_lid_pops_and_is_bought_only_when_it_lets_the_cards_out(IgpId id, string skin, string animation)
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var gems = game.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Gems];
        var packages = game.Resolve<IIgpPackageCollectionProvider>();
        // Adds the full price so the purchase can be afforded whatever the starting balance. The
        // balance is read after this, so the expected end is exactly that reading less the cost.
        gems.Add(packages[id].Cost);
        var before = gems.Amount.CurrentValue;
        var sounds = new Sounds();
        var selection = game.Resolve<IChestShopSelectionModifier>();
        var view = new ChestShopSelectionPanelView(new PanelCanvas(new UiRoot(1280, 720), new TweenEngine(), sounds));
        var controller = new ChestShopSelectionPanelController(new Lazy<ChestShopSelectionPanelView>(view), game.Resolve<IPanelOpenOnTopStrategy>(),
            game.Resolve<IOpenPanelService>(), _disposer, selection, packages, game.Resolve<IChestCollectionProvider>(), ChestsConfig.Default(),
            game.Resolve<CollectibleCardsConfig>(), game.Resolve<IFeedbackBannerModifier>(), sounds);
        // Read for what the getter does, not for its value: the controller has to take up its view
        // before a chest is selected and the button is clicked.
        _ = controller.View;
        selection.SetSelectedChestPackageId(id);
        var atEvents = new List<(string? Event, double Gems)>();
        // Records the balance at each animation event. C# event handlers run in the order they
        // were added, so this one must come after the controller's for the payment to show at
        // "CardPopup".
        view.SkeletonAnimation.Event += (_, e) => atEvents.Add((e.Name, gems.Amount.CurrentValue));

        ((IPointerHandler)view.PurchaseButton).OnPointerClick(new PointerEvent(default, default, default));
        // The click starts the opening synchronously; no frame is needed before the flag, skin and
        // animation are set.
        Assert.True(controller.IsOpening);
        Assert.Equal(skin, view.SkeletonAnimation.Skin);
        Assert.Equal((0, animation, false, 1f), (view.SkeletonAnimation.Current!.TrackIndex, view.SkeletonAnimation.Current.AnimationName,
            view.SkeletonAnimation.Current.Loop, view.SkeletonAnimation.Current.EventThreshold));
        // Three seconds in steps of a sixtieth, enough for both events to fire in their order.
        for (var t = 0f; t < 3f; t += 1f / 60f) view.SkeletonAnimation.Advance(1f / 60f);

        // The listener that buys was there first: at "CardPopup" the gems are already paid.
        Assert.Equal([("Sound", before), ("CardPopup", before - packages[id].Cost)], atEvents);
        // Exactly one sound: the "Sound" event plays it, and neither the click nor "CardPopup"
        // adds another.
        Assert.Equal([SoundEffectId.ChestOpen], sounds.Played);
        Assert.True(controller.IsOpening);
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(2, 0, "R2")]
    [InlineData(0, 1, "E1")]
    [InlineData(3, 1, "R3E1")]
    public void The_guaranteed_cards_are_a_line_each_for_rare_then_epic_when_the_chest_promises_any(int rare, int epic, string lines)
    {
        EnglishOnlyLanguage.UseForThisTest();
        var cards = new CollectibleCardsConfig(UiMaterial.Grayscale, [], [new CardRaritySetting(CardRarity.Rare), new CardRaritySetting(CardRarity.Epic)]);
        // Builds the expected text from the short code: "R3E1" gives a rare line with 3 and then
        // an epic line with 1, each ending in a line break. An empty code has no matches and gives
        // an empty text, so a chest without guarantees must yield no stray break.
        var expected = string.Concat(System.Text.RegularExpressions.Regex.Matches(lines, "([RE])(\\d)").Select(m =>
        {
            var rarity = m.Groups[1].Value == "R" ? CardRarity.Rare : CardRarity.Epic;
            return LocalizationService.PlusCardsOfRarityColoredWithLabel(rarity, int.Parse(m.Groups[2].Value), cards.GetRaritySetting(rarity).TextRarity) + "\n";
        }));

        Assert.Equal(expected, ChestShopSelectionPanelController.GetGuaranteedCardsText(new Chest(rare, epic), cards));
    }

    private sealed class Sounds : ISoundEffectService
    {
        public List<SoundEffectId> Played { get; } = [];
        public void Play(SoundEffectId id) => Played.Add(id);
    }

    // Only the guarantees matter here; a common or legendary guarantee is never listed.
    private sealed class Chest(int rare, int epic) : IChestGameItemProvider
    {
        public ChestType ChestType => ChestType.Mega;
        public int GetTotalCards() => 10;
        /// <summary>
        /// Rarities other than rare and epic answer 5 and not 0, so a line written for one of them
        /// would show up in the text and fail the comparison.
        /// </summary>
        public int GetGuaranteedCardAmount(CardRarity rarity) => rarity switch { CardRarity.Rare => rare, CardRarity.Epic => epic, _ => 5 };
        public int Id => 26;
        public GameItemType GameItemType => GameItemType.CollectibleCardsChest;
        public int SubType => (int)ChestType.Mega;
        public double MinAmount => 0;
        public double MaxAmount => double.MaxValue;
        public bool HasMaxAmount => false;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<double> Amount { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> HasAny { get; } = new ReactiveProperty<bool>(false);
    }
}
