/*
 * Tests how the instant cash character appears in the world: where it stands, when it can be
 * tapped and what a tap opens. InstantCashActorController joins the actor, its behaviour tree and
 * its view, so the tests change the first two and read the third. InstantCashInteractionResolver
 * chooses between two waypoints by opening hours, and relies on their order.
 */
using Brasserio.Features.BusinessHours;
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Tests.Support;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using R3;

using Brasserio.Tests.World.Interactions;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantCashCharacterWorldTests
{
    private static readonly Vector2 Outside = new(10, 500);
    private static readonly Vector2 Inside = new(300, 200);

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_character_can_be_tapped_only_standing_still_with_its_behaviour_running(bool treeActive, bool walking, bool tappable)
    {
        var actor = TestActors.Create(ActorType.InstantCash);
        var tree = new FakeTree();
        var view = new InstantCashCharacterView(new UiRoot());
        // The controller is built for its effect on the view and then not used again. It comes
        // before the changes below, so the button has to follow them.
        _ = new InstantCashActorController(actor, tree, view, new RecordingOpenPanels());

        tree.Active.Value = treeActive;
        actor.Get<IAnimationDataComponent>().SetIsInTransit(walking);

        Assert.Equal(tappable, view.Button.Interactable);
    }

    [Fact]
    public void The_tappable_spot_follows_the_actor_and_a_tap_opens_the_offer()
    {
        var actor = TestActors.Create(ActorType.InstantCash);
        var root = new UiRoot(1280, 720);
        var router = new InputRouter(root);
        var view = new InstantCashCharacterView(root);
        var panels = new RecordingOpenPanels();
        // The tree is already active, because the button takes no taps without a running
        // behaviour.
        _ = new InstantCashActorController(actor, new FakeTree { Active = { Value = true } }, view, panels);

        actor.SetCurrentPosition(Inside);
        // Refreshes the layout after the move, so the button's rectangle lies at the new position
        // when the tap is aimed.
        root.Update(0);
        router.PointerDown(view.Button.ScreenRect.Center);
        router.PointerUp(view.Button.ScreenRect.Center);

        Assert.Equal(Inside, view.Parent.AnchoredPosition);
        Assert.Equal(Inside, view.ParticleEffect.AnchoredPosition);
        Assert.Equal([typeof(InstantCashCharacterPanelView)], panels.Opened);
    }

    [Theory]
    [InlineData(true, 300f)]
    [InlineData(false, 10f)]
    public void The_character_stands_inside_while_open_and_outside_otherwise(bool open, float x)
    {
        // The first waypoint is the outside spot and the second the inside one. Open hours must
        // therefore give x = 300, and closed hours x = 10.
        var resolver = new InstantCashInteractionResolver(new TestRestaurantHours(open), FakeWaypoints(Outside, Inside), DefaultModels.Instance);

        Assert.True(resolver.TryFindInteraction(1, out var point));

        Assert.Equal(x, point!.Waypoint.Position.X);
    }

    [Fact]
    public void A_restaurant_with_fewer_than_two_spots_for_the_character_fails_with_the_count()
    {
        // The check sits in the constructor, so a floor with too few spots fails before any
        // search, and the message carries the number found.
        var error = Assert.Throws<InvalidOperationException>(() => new InstantCashInteractionResolver(new TestRestaurantHours(true), FakeWaypoints(Outside), DefaultModels.Instance));

        Assert.Contains("has 1", error.Message);
    }

    /// <summary>
    /// Lets a test switch the behaviour on and off through Active, without running any nodes.
    /// </summary>
    private sealed class FakeTree : IBehaviourTreeModel
    {
        public ReactiveProperty<bool> Active { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsActive => Active;
        public void Start() => Active.Value = true;
        public void Stop() => Active.Value = false;
        public void Restart() => Active.Value = true;
    }

    /// <summary>
    /// Builds a floor with one instant cash waypoint for each position, in the order given. The
    /// waypoints share one name and have no anchors, so order and position alone tell them apart.
    /// </summary>
    private static WaypointSelectionModel FakeWaypoints(params Vector2[] spots) =>
        new(new WaypointMeshFactory().Create(new WaypointGraphDescription(
            spots.Select(spot => new WaypointDescription("Spot", spot)
            {
                InteractionPoint = new InteractionPointDescription(Interaction.InstantCash, AreaType.Lobby, []),
            }).ToList(), [])));
}
