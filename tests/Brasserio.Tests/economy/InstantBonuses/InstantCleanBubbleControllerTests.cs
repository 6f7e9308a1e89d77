/*
 * Tests the bubble that offers an instant clean at a single table. The controller combines the
 * table's state with the offer's availability to show or hide the view, and a tap on the view
 * opens the offer's panel. The fakes expose both inputs as reactive properties, so a test sets
 * them and reads the view straight away.
 */
using Brasserio.Features.Pathfinding;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantCleanBubbleControllerTests
{
    private readonly UiRoot _root = new(1280, 720);
    private readonly FakeInstantClean _instantClean = new();
    private readonly FakeTable _table = new();
    private readonly RecordingOpenPanels _panels = new();
    private readonly InstantCleanBubbleView _view;

    public InstantCleanBubbleControllerTests()
    {
        // The parent gives the bubble a centred place inside the root, so its button has a screen
        // rectangle that a tap can hit.
        var parent = _root.Add(new UiNode("TableBubble") { Anchor = new System.Numerics.Vector2(0.5f, 0.5f), Size = new System.Numerics.Vector2(60) });
        _view = new InstantCleanBubbleView(parent);
        // Nothing calls the controller after this; it works by reacting to the fakes and the view
        // it is given.
        _ = new InstantCleanBubbleController(_panels, _instantClean, _view, _table);
    }

    /// <summary>
    /// Both conditions must hold. A table already being cleaned shows no bubble even while the
    /// clean is offered.
    /// </summary>
    [Theory]
    [InlineData(TableInteractionState.Dirty, true, true)]
    [InlineData(TableInteractionState.Dirty, false, false)]
    [InlineData(TableInteractionState.Cleaning, true, false)]
    [InlineData(TableInteractionState.Occupied, true, false)]
    public void A_tables_bubble_shows_while_that_table_is_dirty_and_the_clean_is_offered(TableInteractionState state, bool offered, bool visible)
    {
        _table.Value.Value = state;
        _instantClean.Available.Value = offered;

        Assert.Equal(visible, _view.IsVisible);
    }

    [Fact]
    public void A_tap_opens_the_offer_and_hides_the_bubble_until_something_changes()
    {
        _table.Value.Value = TableInteractionState.Dirty;
        _instantClean.Available.Value = true;
        var router = new InputRouter(_root);
        // Lays out the tree once, so the button's rectangle is current before the tap is aimed at
        // its centre.
        _root.Update(0);

        router.PointerDown(_view.BubbleButton.ScreenRect.Center);
        router.PointerUp(_view.BubbleButton.ScreenRect.Center);

        Assert.Equal([typeof(InstantCleanView)], _panels.Opened);
        Assert.False(_view.IsVisible);
        // Setting true over true would notify nobody, since a reactive property drops equal
        // values. Going through false makes the real change that brings the bubble back.
        _instantClean.Available.Value = false;
        _instantClean.Available.Value = true;
        Assert.True(_view.IsVisible);
    }

    private sealed class FakeInstantClean : IInstantCleanProvider
    {
        public ReactiveProperty<bool> Available { get; } = new(false);
        public InstantBonusType InstantBonusType => InstantBonusType.InstantClean;
        public ReadOnlyReactiveProperty<bool> IsAvailable => Available;
        public void ShowAd() { }
    }

    /// <summary>
    /// State is the input these tests vary, and it starts Empty, which shows no bubble. The
    /// remaining members do nothing or return fixed values, except Waypoint, which throws if it is
    /// read.
    /// </summary>
    private sealed class FakeTable : ITableInteractionProvider
    {
        public ReactiveProperty<TableInteractionState> Value { get; } = new(TableInteractionState.Empty);
        public ReadOnlyReactiveProperty<TableInteractionState> State => Value;
        public double IncomeAmount => 0;
        public void StartCleaning(IInteractionToken? token) { }
        public void FinishCleaning() { }
        public bool TryLeave(IInteractionToken? token) => true;
        public IWaypoint Waypoint => throw new NotSupportedException();
        public bool IsAvailable => true;
        public int Capacity => 1;
        public bool TryOccupy(IInteractionToken token) => true;
        public bool IsUnlocked => true;
        public double DurationSeconds => 0;
        public void Order() { }
        public void Serve() { }
        public void RequestBill() { }
        public void Bill() { }
        public void SetDirty() { }
    }
}
