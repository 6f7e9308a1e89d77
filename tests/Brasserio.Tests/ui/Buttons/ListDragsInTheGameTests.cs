using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Buttons;
using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.Buttons;

/// <summary>
/// A player with a mouse holds a list by one of its rows and pulls: the list follows. Every row of these lists is a
/// button, and a drag that started on one moved nothing, so only the wheel scrolled them.
/// </summary>
public sealed class ListDragsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public ListDragsInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    public static TheoryData<string> Lists => new() { "kitchen", "shop" };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_drag_that_starts_on_a_row_scrolls_the_list_and_presses_nothing(string which)
    {
        var list = Open(which);
        var clicks = 0;
        var rows = Descendants(list.Content).OfType<ReactiveButton>().Where(b => b.ActiveInHierarchy).ToList();
        foreach (var row in rows) row.OnButtonClicked().Subscribe(_ => clicks++);
        var selected = Game.Resolve<IAreaUpgradeTabModifier>().SelectedComponentModifier.CurrentValue;
        _boot.Game.Ui.Root.Layout();
        var view = list.ScreenRect;
        // The pointer lands on the lowest button the list shows, one the pull of 150 px keeps over the list.
        var ui = _boot.Game.Ui.Root;
        var at = rows.Select(b => b.ScreenRect.Center).Where(c => view.Contains(c) && view.Contains(c - new Vector2(0, 150)))
            .Where(c => ui.HitTest(c)?.FindInParents<ReactiveButton>() is { } hit && rows.Contains(hit)).OrderBy(c => c.Y).Last();
        var before = list.ContentPosition.Y;

        Feed(at, down: true);
        for (var step = 1; step <= 6; step++) Feed(at - new Vector2(0, 25 * step), down: true);
        Feed(at - new Vector2(0, 150), down: false);

        Assert.True(before - list.ContentPosition.Y >= 100, $"the list moved {before - list.ContentPosition.Y} px for a pull of 150");
        Assert.Equal(0, clicks);
        Assert.Same(selected, Game.Resolve<IAreaUpgradeTabModifier>().SelectedComponentModifier.CurrentValue);
        Assert.Empty(_boot.EngineLog.Errors());
    }

    private UiScrollView Open(string which)
    {
        UiScrollView list;
        if (which == "kitchen")
        {
            Game.Resolve<IRoomOpenAreaManagementPanelCollectionModifier>().OpenAreaManagementPanel(AreaType.Kitchen);
            list = Game.Resolve<AreaManagementPanelView>().AreaUpgradesTabView.ScrollArea;
        }
        else
        {
            Game.Resolve<IShopModifier>().OpenAt(ShopSection.Default, ShopEnteredFrom.HudShopButton);
            list = Game.Resolve<ShopPanelView>().ScrollView.ScrollRect;
        }
        // Opened and settled: the panel's animation is over and the list is at its start.
        _boot.Pump.RunSeconds(2);
        Assert.True(list.ActiveInHierarchy, which + "'s list is not shown");
        list.NormalizedPosition = Vector2.Zero;
        _boot.Pump.Step();
        return list;
    }

    private void Feed(Vector2 at, bool down)
    {
        _boot.Game.FeedInput(new InputFrame(at, down));
        _boot.Pump.Step();
    }

    private static IEnumerable<UiNode> Descendants(UiNode node) => node.Children.SelectMany(c => Descendants(c).Prepend(c));
}
