using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Boosts;
using Brasserio.Features.Buttons;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.InputInterception;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.GameItems;

/// <summary>The item models as the running game builds them: one model per owned item, read by every feature.</summary>
public sealed class GameItemModelsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;

    public GameItemModelsInTheGameTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    private IGameItemCollectionProvider Items => _game.Resolve<IGameItemCollectionProvider>();

    private string[] ToolTip(params IRewardItem[] rewards)
    {
        var root = new UiRoot(1280, 720);
        var button = root.Add(new ReactiveButton("Info"));
        var view = new ToolTipView(button, button);
        // The game scene does not lay out the tap catcher's layer yet, so a screen of this test brings one.
        using var screen = _game.CreateChild(DisposerType.Game, new InputInterceptionInstaller(root.Add(new UiNode("Overlay"))), new InlineInstaller(bind =>
        {
            bind.Single<RewardItemToolTipController.Factory>();
            bind.Single<RewardItemToolTipFactory>().AsImplementedInterfaces();
        }));
        screen.Resolve<IRewardItemToolTipFactory>().Create(view, rewards);
        return [view.Title, view.Body];
    }

    [Fact]
    public void A_granted_income_boost_raises_the_permanent_and_the_resolved_income_factor()
    {
        var boost = _game.Resolve<IPermanentIncomeBoostProvider>();
        using var income = new BoostableValue(10, _game.Resolve<IBoostResolver>().Get(BoostEffectType.Income));
        Assert.Equal(1, boost.CurrentFactor.CurrentValue);

        _game.Resolve<IGameItemProcessorFacade>().Process(new RewardItem(GameItemType.IncomeBoost, (int)PermanentIncomeBoostType.Small, 1));

        Assert.Equal(1.5, boost.CurrentFactor.CurrentValue, 10);
        Assert.True(boost.IsAnyOwned.CurrentValue);
        Assert.Equal(15, income.TotalValue.CurrentValue, 10);
        // The boost the permanent factor reads is the very item the collection holds.
        Assert.Same(Items.Item(GameItemType.IncomeBoost, 0), Items.OfType<IIncomeBoostGameItemProvider>().First(i => i.BoostType == PermanentIncomeBoostType.Small));
    }

    [Fact]
    public void Every_boost_and_extension_item_of_the_collection_has_its_table_values()
    {
        // The last of each is the current event's own, which joins the collection with the event's items.
        Assert.Equal([1.5, 2.0, 1.5], Items.OfType<IIncomeBoostGameItemProvider>().Select(i => i.Factor));
        Assert.Equal([7200d, 14400, 28800, 43200, 14400], Items.OfType<IIdleTimeGameItemProvider>().Select(i => i.Seconds));
        Assert.Equal(30, Items.OfType<ICardGameItemProvider>().Count());
        Assert.Equal(9, Items.OfType<IChestGameItemProvider>().Count());
        Assert.Equal([1.5], Items.OfType<Features.CardGainBoosts.ICardGainBoostGameItemProvider>().Select(i => i.Factor));
    }

    [Fact]
    public void Tooltips_explain_boosts_extensions_cards_and_chests_with_their_real_values()
    {
        Items.Item(GameItemType.CollectibleCard, (int)CardId.Rare0).AddAmount(3);

        var texts = new[]
        {
            ToolTip(new RewardItem(GameItemType.IncomeBoost, (int)PermanentIncomeBoostType.Large, 1)),
            ToolTip(new RewardItem(GameItemType.IdleTime, (int)IdleTimeExtensionType.Medium, 1)),
            ToolTip(new RewardItem(GameItemType.CollectibleCard, (int)CardId.Common4, 1)),
            ToolTip(new RewardItem(GameItemType.CollectibleCard, (int)CardId.Rare0, 1)),
            ToolTip(new RewardItem(GameItemType.CollectibleCardsChest, (int)ChestType.Mega, 1)),
        };

        // Large boost 2.0, Medium extension 4 h, an unowned common card's next level (lobby salaries 4% less), a level-2 rare card
        // (meals 16% shorter), a mega chest.
        string[] expected = ["x2 ", " 4h ", ">4%<", ">16%<", "Holds 12 cards, at least <C_EPC_RTY>1 epic"];
        Assert.All(expected.Zip(texts), pair => Assert.Contains(pair.First, pair.Second[1]));
        // The unowned card's figure in the dark accent, which reads on the light bubble.
        Assert.Equal("#B24A25", texts[2][1].Split("<color=")[1][..7]);
        Assert.NotEqual("#FFFFFF", texts[3][1].Split("<color=")[1][..7]);
        Assert.DoesNotContain(_boot.EngineLog.Snapshot(), line => line.Contains("RewardToolTip"));
    }
}
