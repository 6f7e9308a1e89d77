/*
 * Wires the tooltip factories by hand around one info button, a real input router and a real
 * blocker, and replaces the item collection, the texts and the personalized card choice with
 * fakes. A test fills Items, makes a tooltip through Factory, taps with TapButton or TapElsewhere,
 * and then looks at View, Catcher or Interception. The fakes hold fixed values and do no game
 * logic, so what a tooltip shows can be traced back to the numbers the test gave.
 */
using Brasserio.Features.Boosts;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.InputInterception;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Economy.RewardTooltips;

/// <summary>A tooltip on a real view and the real input catcher, over a hand-filled item collection.</summary>
public sealed class ToolTipFixture : IDisposable
{
    public static readonly Rgba RareColour = new(45, 178, 255);

    /// <summary>
    /// Both factories receive this disposer, so disposing the fixture is what ends the things they
    /// tie to it.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly UiRoot _root = new(1280, 720);
    private readonly InputRouter _router;

    /// <summary>
    /// Items, Personalized, Texts and Logger have initializers, which run before this body, so they
    /// can be handed on here. When a test passes its own texts, the controllers use those and the
    /// Texts property plays no part.
    /// </summary>
    public ToolTipFixture(IRewardItemToolTipTexts? texts = null, CollectibleCardsConfig? cards = null)
    {
        Button = _root.Add(new ReactiveButton("Info") { Anchor = Anchors.Centre, Size = new(Theme.IconSize, Theme.IconSize) });
        _router = new InputRouter(_root);
        View = new ToolTipView(Button, Button);
        Catcher = _root.Add(new UiBlocker("Catcher"));
        // The wrapper counts each opening and still passes it on, so the catcher behaves as it
        // does without the counter.
        Interception = new CountingInterception(new InputInterceptionModel(Catcher));
        // The default config has a setting for Rare alone, the default rarity of FakeCard. A test
        // that needs the colour of another rarity passes its own config.
        cards ??= new CollectibleCardsConfig(UiMaterial.Grayscale, [],
            [new CardRaritySetting(CardRarity.Rare) { CardRaritySprite = UiSprite.Rect(RareColour), TextRarity = RareColour, TextRarityOnLight = RareColour }]);
        Controllers = new RewardItemToolTipController.Factory(Interception, Items, cards, Personalized, texts ?? Texts, Logger, _disposer);
        Models = new RewardItemToolTipModel.Factory(new FeedbackItemAggregationModel(Items), _disposer);
        Factory = new RewardItemToolTipFactory(Models, Controllers);
    }

    public ReactiveButton Button { get; }
    public ToolTipView View { get; }
    public UiBlocker Catcher { get; }
    public CountingInterception Interception { get; }
    public FakeItems Items { get; } = new();
    public FixedPersonalizedCards Personalized { get; } = new();
    public RecordingTexts Texts { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public RewardItemToolTipController.Factory Controllers { get; }
    public RewardItemToolTipModel.Factory Models { get; }
    public RewardItemToolTipFactory Factory { get; }

    public void TapButton() => Tap(Button.ScreenRect.Center);

    /// <summary>A tap far from the button and the bubble.</summary>
    public void TapElsewhere() => Tap(new Vector2(10, 10));

    /// <summary>
    /// Press and release share one point with no move between them, so the tap cannot turn into a
    /// drag.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _router.PointerDown(at);
        _router.PointerUp(at);
    }

    public void Dispose() => _disposer.Dispose();

    public sealed class CountingInterception(IInputInterceptionProvider inner) : IInputInterceptionProvider
    {
        public int Opened { get; private set; }

        public void Open(IInputBlocker blocker)
        {
            // Counted before the call is passed on, so an opening that throws inside is counted as
            // well.
            Opened++;
            inner.Open(blocker);
        }
    }

    /// <summary>Writes the arguments a text was asked with, so a test reads the values the controller worked out.</summary>
    public sealed class RecordingTexts : IRewardItemToolTipTexts
    {
        /// <summary>
        /// The sub-type is written even when it is 0, so a gem title reads "title Gems 0".
        /// </summary>
        public string RewardItemToolTipTitle(GameItemType type, int subType) => $"title {type} {subType}";
        public string RewardItemToolTipBody(GameItemType type, double value, int subType) => $"body {type} {value} {subType}";
        public string CardName(CardId id) => $"card {id}";
        /// <summary>
        /// The colour is written as its red, green and blue parts without alpha: RareColour ends
        /// the text with "45,178,255".
        /// </summary>
        public string CardDescription(CardId id, double effectValue, Rgba colour) => $"card {id} {effectValue} {colour.R},{colour.G},{colour.B}";
        public string ChestToolTipTitle(ChestType chestType) => $"chest {chestType}";
        /// <summary>
        /// The order is total, rare, epic, so 10 cards with 3 rare and 1 epic read "chest 10 3 1".
        /// </summary>
        public string AdaptiveChestToolTipBody(int totalCards, int rareCards, int epicCards) => $"chest {totalCards} {rareCards} {epicCards}";
        public string PersonalizedCardToolTipTitle() => "personalized";
        public string PersonalizedCardToolTipBody(int amount, bool isDeterministic) => $"personalized {amount} {isDeterministic}";
    }

    public sealed class FixedPersonalizedCards : IPersonalizedCardConsumptionModifier
    {
        /// <summary>
        /// Can be set at any time, since SimulateConsume reads it anew on each call and ignores the
        /// sub-type it is asked for.
        /// </summary>
        public PersonalizedCardConsumptionResult Result { get; set; } = new(1, true);
        public PersonalizedCardConsumptionResult SimulateConsume(int subType) => Result;
        public GameItemType GameItemType => GameItemType.PersonalizedCollectibleCard;
        public IRewardItem[] Consume(IRewardItem rewardItem) => [];
        public CardId[] GetExcludedCards() => [];
    }

    public sealed class FakeItems : IGameItemCollectionProvider
    {
        /// <summary>
        /// The lookups below run over this list on each call, so they also find items a test adds
        /// after the fixture was built.
        /// </summary>
        public List<FakeItem> Items { get; } = new();

        /// <summary>
        /// The first match wins when a pair of type and sub-type was added twice. A missing pair
        /// throws instead of giving null, so the item must be in the list before anything asks for
        /// it.
        /// </summary>
        public IGameItemModifier Item(GameItemType type, int subType) =>
            Items.FirstOrDefault(i => i.GameItemType == type && i.SubType == subType)
            ?? throw new ArgumentOutOfRangeException(nameof(type), $"Could not find game item bundle for type: {type} with subtype: {subType}");

        public IEnumerable<IGameItemModifier> All => Items;
        public IEnumerable<IGameItemProvider> Providers => Items;
        public IEnumerable<IGameItemModifier> OfType(GameItemType type) => Items.Where(i => i.GameItemType == type);
        public IEnumerable<IGameItemModifier> OfTypes(IEnumerable<GameItemType> types) => Items.Where(i => types.Contains(i.GameItemType));
        /// <summary>
        /// Filters by the class of the item and not by its GameItemType: a FakeIncomeBoost is found
        /// as IIncomeBoostGameItemProvider, a plain FakeItem with the IncomeBoost type is not.
        /// </summary>
        public IEnumerable<M> OfType<M>() => Items.OfType<M>();
        public bool Contains(GameItemType type, int subType) => Items.Any(i => i.GameItemType == type && i.SubType == subType);
    }

    /// <summary>
    /// An item frozen at its starting amount. HasAny and EffectiveHasAny are worked out once from
    /// that amount, so 0 gives false and 3 gives true.
    /// </summary>
    public class FakeItem(GameItemType type, int subType, double amount = 0) : IGameItemModifier
    {
        public int Id => 0;
        public GameItemType GameItemType => type;
        public int SubType => subType;
        public double MinAmount => 0;
        public double MaxAmount => double.MaxValue;
        public bool HasMaxAmount => false;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<double> Amount { get; } = new ReactiveProperty<double>(amount);
        public ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; } = new ReactiveProperty<bool>(amount > 0);
        public ReadOnlyReactiveProperty<bool> HasAny { get; } = new ReactiveProperty<bool>(amount > 0);
        /// <summary>
        /// The changing calls do nothing, which keeps Amount and the two flags in agreement. A test
        /// that needs another amount makes another item.
        /// </summary>
        public void SetIsEnabled(bool value) { }
        public void AddAmount(double value) { }
        public void DeductAmount(double value) { }
        public void SetPersistence(IGameItemPersistence persistence) { }
    }

    /// <summary>
    /// No amount is passed to the base, so the boost counts as not owned. BoostType is the sub-type
    /// cast back to its enum, and CurrentFactor stays 1 whatever factor is given.
    /// </summary>
    public sealed class FakeIncomeBoost(int subType, double factor) : FakeItem(GameItemType.IncomeBoost, subType), IIncomeBoostGameItemProvider
    {
        public double Factor => factor;
        public PermanentIncomeBoostType BoostType => (PermanentIncomeBoostType)SubType;
        public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(1);
    }

    /// <summary>
    /// Not owned either, as the base gets no amount. Seconds is the length given by the test, while
    /// CurrentSeconds stays 0 and does not follow it.
    /// </summary>
    public sealed class FakeIdleTime(int subType, double seconds) : FakeItem(GameItemType.IdleTime, subType), IIdleTimeGameItemProvider
    {
        public double Seconds => seconds;
        public IdleTimeExtensionType IdleTimeExtensionType => (IdleTimeExtensionType)SubType;
        public ReadOnlyReactiveProperty<double> CurrentSeconds { get; } = new ReactiveProperty<double>(0);
    }

    /// <summary>
    /// The card's id doubles as its sub-type, so Item finds it by CollectibleCard and (int)id. The
    /// owned count becomes the base amount, and the level is set apart from it: owning more cards
    /// does not raise the level here.
    /// </summary>
    public sealed class FakeCard(CardId id, int level, double owned, double effect, double nextEffect, CardRarity rarity = CardRarity.Rare)
        : FakeItem(GameItemType.CollectibleCard, (int)id, owned), ICardGameItemProvider
    {
        public CardId CardId => id;
        public CardRarity Rarity => rarity;
        public ReadOnlyReactiveProperty<int> Level { get; } = new ReactiveProperty<int>(level);
        public ReadOnlyReactiveProperty<double> EffectValue { get; } = new ReactiveProperty<double>(effect);
        public ReadOnlyReactiveProperty<double> NextLevelEffectValue { get; } = new ReactiveProperty<double>(nextEffect);
        public CardEffectType Effect => CardEffectType.EarningsTable;
        public int MaxLevel => 5;
        public ReadOnlyReactiveProperty<bool> IsMaxLevel { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<int> RelativeAmount { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> NextLevelCost { get; } = new ReactiveProperty<int>(0);
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        /// <summary>
        /// The same property object as EffectValue, so the two cannot differ.
        /// </summary>
        public ReadOnlyReactiveProperty<double> Factor => EffectValue;
        /// <summary>
        /// These three ignore their argument: whatever amount or level is asked about, the answer
        /// is the given level, a cost of 0 and the given effect. Only NextLevelEffectValue carries
        /// the next level's number.
        /// </summary>
        public int GetLevelAtAmount(int amount) => level;
        public int GetCostAtLevel(int atLevel) => 0;
        public double GetEffectValueAtLevel(int atLevel) => effect;
    }

    /// <summary>
    /// The chest type doubles as the sub-type, in the same way as a card's id.
    /// </summary>
    public sealed class FakeChest(ChestType chest, int total, int rare, int epic)
        : FakeItem(GameItemType.CollectibleCardsChest, (int)chest), IChestGameItemProvider
    {
        public ChestType ChestType => chest;
        public int GetTotalCards() => total;
        /// <summary>
        /// Only Rare and Epic have counts of their own; for another rarity the chest guarantees 0.
        /// </summary>
        public int GetGuaranteedCardAmount(CardRarity rarity) => rarity switch { CardRarity.Rare => rare, CardRarity.Epic => epic, _ => 0 };
    }
}
