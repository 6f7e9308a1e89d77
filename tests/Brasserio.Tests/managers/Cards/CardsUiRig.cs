/*
 * Assembles the cards inventory for UI tests and offers short cuts to open it and tap its cards.
 * The constructor fills an economy with one item per card, wraps it in a CardsCollectionModel,
 * then builds the Savegame scope under the scene's project scope and the Game scope under
 * Savegame. Panel services are resolved from Savegame, the inventory and detail views from Game.
 * Tests call OpenInventory before TapCard, and Dispose takes the scopes down from the inside out.
 */
using Brasserio.Features.Shop;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Cards.Installation;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;

namespace Brasserio.Tests.Managers.Cards;

/// <summary>
/// The cards inventory as the game builds it: the panel framework in a savegame scope, the inventory's installer in
/// a game scope, over real card items (the sample cards level at 0, 1 and 3 copies) and English texts.
/// </summary>
internal sealed class CardsUiRig : IDisposable
{
    /// <summary>
    /// Owns the item records behind Cards and Items, so it has to outlive both scopes.
    /// </summary>
    private readonly EconomyFixture _economy;

    /// <summary>
    /// A card missing from owned gets 0 copies, because FirstOrDefault then returns a default
    /// tuple. With (Common0, 3) alone, Common0 has 3 copies and the other cards 0.
    /// </summary>
    public CardsUiRig(IReadOnlyList<CardsInventoryGroupTemplate>? template = null, params (CardId Id, double Copies)[] owned)
    {
        _economy = new EconomyFixture(items: Enum.GetValues<CardId>().Select(id =>
            EconomyFixture.Record(100 + (int)id, GameItemType.CollectibleCard, (int)id, owned.FirstOrDefault(o => o.Id == id).Copies)));
        Cards = new CardsCollectionModel(_economy.Items, new NoMapping());
        Savegame = Scene.Game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new InlineInstaller(bind =>
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            bind.Instance(Scene.Canvas);
        }));
        // As a child of Savegame, this scope can use the panel framework and canvas bound there.
        Game = Savegame.CreateChild(DisposerType.Game, new InlineInstaller(bind =>
        {
            bind.Instance<ICardsCollectionProvider>(Cards);
            bind.Instance(Config);
            bind.Instance(Shop).AsImplementedInterfaces();
            bind.Transient<OpenShopController>().AsImplementedInterfaces();
        }), new CardsInventoryInstaller(), new InlineInstaller(bind =>
        {
            // Placed after CardsInventoryInstaller so that a view over the given groups is the one
            // resolved; with a null template the installer's own binding stays.
            if (template is not null) bind.Single(c => new CardsInventoryPanelView(c.Resolve<PanelCanvas>(), template));
        }));
    }

    /// <summary>
    /// Property initializers run before the constructor body, so Scene, Shop and Config are ready
    /// when the scopes are built.
    /// </summary>
    public PanelScene Scene { get; } = new();
    public RecordingShop Shop { get; } = new();
    public CardsCollectionModel Cards { get; }
    public IGameItemCollectionProvider Items => _economy.Items;
    public CollectibleCardsConfig Config { get; } = DefaultCollectibleCardsConfig.Create();
    public Scope Savegame { get; }
    public Scope Game { get; }

    public IOpenPanelService Panels => Savegame.Resolve<IOpenPanelService>();
    public IPanelManagementService Stack => Savegame.Resolve<IPanelManagementService>();
    public CardsInventoryPanelView Inventory => Game.Resolve<CardsInventoryPanelView>();
    public DetailCardPanelView Detail => Game.Resolve<DetailCardPanelView>();
    public DetailCardView DetailCard => Detail.DetailCardView;

    public ICardGameItemModifier Item(CardId id) => Cards[id].Modifier;

    /// <summary>
    /// The card is looked up in the group of its rarity, and Single throws if that group lacks it
    /// or holds it twice.
    /// </summary>
    public CollectionCardView CardView(CardId id) =>
        Inventory.GetCardsInventoryGroupView(id.ToRarity()).Cards.Single(c => c.CardId == id);

    public void OpenInventory()
    {
        // Opening takes scene time, so 0.4 seconds are run before a caller taps or checks
        // anything.
        Panels.OpenPanel<CardsInventoryPanelView>();
        Scene.Pump.RunSeconds(0.4);
    }

    /// <summary>Taps the card in the open inventory and lets the detail panel come up.</summary>
    public void TapCard(CardId id)
    {
        Scene.Tap(CardView(id).OpenDetailButton);
        Scene.Pump.RunSeconds(0.4);
    }

    public void Dispose()
    {
        // The child scope goes before its parent, and the economy and scene last, since objects in
        // the scopes use them.
        Game.Dispose();
        Savegame.Dispose();
        _economy.Dispose();
        Scene.Dispose();
    }

    private sealed class NoMapping : Brasserio.Features.Cards.Data.ICardEffectData
    {
        public IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping { get; } = new Dictionary<CardEffectType, CardId>();
    }
}
