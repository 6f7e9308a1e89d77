/*
 * Acts on an ActorStateModel and checks what its ActorView shows. Create joins the two through an
 * ActorController, so the tests call the model or its components and then read the view. Time
 * comes from two sources, the clock given to the controller and the tween engine given to the
 * view, and Advance moves both. The shared _treeActive property plays the running state of the
 * behaviour tree and begins as false.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

public sealed class ActorControllerTests
{
    private readonly VirtualTimeProvider _clock = new(DateTimeOffset.UnixEpoch);
    private readonly TweenEngine _tweens = new();
    private readonly ActorSkinConfig _skins = TestAnimations.Skins();
    private readonly ReactiveProperty<bool> _treeActive = new(false);

    /// <summary>
    /// The skin component is attached before the controller is built, because the view already
    /// shows the actor's skins once Create returns, with the tree still inactive. The controller is
    /// not handed back, as the tests reach it only through the model and the view.
    /// </summary>
    private (ActorStateModel Actor, ActorView View) Create(int entityCount = 1, LocomotionMode mode = LocomotionMode.Pedestrian)
    {
        var actor = TestActors.Create(ActorType.Customer, mode, entityCount: entityCount);
        actor.Attach(new SkinDataComponent(actor, _skins.GetActorSkinRepository(ActorType.Customer, Features.Restaurants.RestaurantId.Diner)));
        var view = new ActorView(_skins.SkeletonData, _tweens);
        _ = new ActorController(view, actor, new Tree(_treeActive), ActorReactionConfig.Default(), _clock);
        return (actor, view);
    }

    /// <summary>
    /// Moves the clock first and the tweens second, by the same amount and in a single jump, so
    /// timers that run out do so before the tweens are ticked.
    /// </summary>
    private void Advance(double seconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        _tweens.Tick(seconds);
    }

    [Fact]
    public void A_timed_reaction_hides_after_the_time_out_and_a_second_one_restarts_it()
    {
        var (actor, view) = Create();

        actor.ReactTo(ActorReaction.FailedToGetTable);
        Advance(2);
        actor.ReactTo(ActorReaction.LostPatienceInQueue);
        Advance(2);

        // Four seconds after the first reaction the bubble is still up, only two after the second.
        // It is gone 3.01 seconds after the second, so the time-out is at most that long, and
        // without a restart the first one would have hidden the bubble by now.
        Assert.True(view.IsReactionVisible);
        Assert.Equal("Clock", view.ReactionIcon);
        Advance(1.01);
        Assert.False(view.IsReactionVisible);
    }

    [Theory]
    [InlineData(ActorReaction.WaitForFood)]
    [InlineData(ActorReaction.WaitForBill)]
    public void Waiting_for_food_or_the_bill_stays_until_none(ActorReaction reaction)
    {
        var (actor, view) = Create();

        actor.ReactTo(reaction);
        // A minute is far beyond the time-out of the timed reactions, which ends within 3.01
        // seconds.
        Advance(60);
        Assert.True(view.IsReactionVisible);

        actor.ReactTo(ActorReaction.None);
        Assert.False(view.IsReactionVisible);
    }

    [Fact]
    public void The_bubble_pops_in_over_its_appear_time()
    {
        var (actor, view) = Create();

        actor.ReactTo(ActorReaction.WaitForFood);
        // No tween tick has run yet, so the bubble is visible to the model's reaction but still
        // has scale 0. The last argument is the number of decimals compared.
        Assert.Equal(0f, view.ReactionScale, 3);
        Advance(0.5);
        Assert.Equal(1f, view.ReactionScale, 3);
    }

    [Fact]
    public void A_progress_bar_fills_over_its_time_and_a_cancel_or_a_reaction_hides_it()
    {
        var (actor, view) = Create();

        actor.StartTimedProgressSeconds(5);
        Advance(2);
        Assert.True(view.IsProgressVisible);
        // Two of five seconds have passed, so the fill is 2 / 5 = 0.4.
        Assert.Equal(0.4f, view.ProgressFill, 2);
        actor.CancelTimedProgress();
        Assert.False(view.IsProgressVisible);
        Assert.Equal(0f, view.ProgressFill);

        actor.StartTimedProgressSeconds(5);
        // Running past the end hides the bar without a cancel.
        Advance(5.01);
        Assert.False(view.IsProgressVisible);

        actor.StartTimedProgressSeconds(5);
        // Bar and bubble do not share the space over the actor: a reaction takes the place of a
        // progress that is still running.
        actor.ReactTo(ActorReaction.WaitForBill);
        Assert.False(view.IsProgressVisible);
        Assert.True(view.IsReactionVisible);
    }

    [Fact]
    public void Leaving_the_car_shows_the_people_with_their_skins_side_and_facing()
    {
        var (actor, view) = Create(entityCount: 2, mode: LocomotionMode.Vehicle);
        Assert.Same(view.VehicleActorView, view.ActiveSubActorView);
        // The facing is set while the car is the active view, so the pedestrian view has to
        // receive it when the mode changes.
        actor.Get<IAnimationDataComponent>().SetFacingDirection(FacingDirection.UpLeft);

        actor.Get<IMoveSpeedDataComponent>().SetLocomotionMode(LocomotionMode.Pedestrian);

        Assert.Same(view.PedestrianActorView, view.ActiveSubActorView);
        Assert.False(view.VehicleActorView.IsVisible);
        var skins = actor.Get<ISkinDataComponent>().Skins;
        Assert.All(Enumerable.Range(0, 2), i =>
        {
            var person = view.PedestrianActorView.Entity(i);
            Assert.Equal(skins[i], person.BaseSkin);
            // UpLeft is seen from behind, which is why the skin in use is the Back name of the
            // pair.
            Assert.False(person.IsFacingFront);
            Assert.Equal(FacingDirection.UpLeft, person.FacingDirection);
            Assert.Equal(skins[i].Back, person.SkeletonAnimation.Skin?.Name);
        });
    }

    [Fact]
    public void A_car_shows_its_skin_side_and_lights_by_facing()
    {
        var (actor, view) = Create(mode: LocomotionMode.Vehicle);
        var car = actor.Get<ISkinDataComponent>().BaseVehicleSkin;

        actor.Get<IAnimationDataComponent>().SetFacingDirection(FacingDirection.Left);

        Assert.Equal(car + "_Back", view.VehicleActorView.SkeletonAnimation.Skin?.Name);
        Assert.True(view.VehicleActorView.BackLightsShown);
        Assert.False(view.VehicleActorView.FrontLightsShown);
        // Left is mirrored with the vehicle factor of -1, whereas a person facing left has the
        // factor 1.
        Assert.Equal(-1f, view.VehicleActorView.SkeletonAnimation.ScaleX);
    }

    [Fact]
    public void At_a_table_each_guest_takes_a_chair_s_pose_and_the_bubble_centres_over_the_group()
    {
        var (actor, view) = Create(entityCount: 2);
        actor.SetCurrentPosition(new Vector2(100, 0));
        // Anchors hold world positions, while the guests' offsets are relative to the actor at
        // (100, 0): (90, 10) becomes (-10, 10) and (130, 10) becomes (30, 10). The facing picks
        // the pose, Left sitting front and UpLeft sitting back.
        var point = new InteractionPoint(Interaction.Table, AreaType.Dining, false,
            [new InteractionAnchor(new Vector2(90, 10), FacingDirection.Left, true, 7), new InteractionAnchor(new Vector2(130, 10), FacingDirection.UpLeft, true, 5)]);

        actor.StartInteraction(point);

        var guests = view.PedestrianActorView;
        Assert.Equal((PedestrianAnimationConstants.CustomerSittingFront, new Vector2(-10, 10)), (guests.Entity(0).AnimationName, guests.Entity(0).LocalPosition));
        Assert.Equal((PedestrianAnimationConstants.CustomerSittingBack, new Vector2(30, 10)), (guests.Entity(1).AnimationName, guests.Entity(1).LocalPosition));
        // The middle of (-10, 10) and (30, 10) is (10, 10), and the bubble floats 50 above it.
        Assert.Equal(new Vector2(10, 10) + new Vector2(0, 50), view.OverheadPosition);

        actor.EndInteraction();

        Assert.Equal(Vector2.Zero, guests.Entity(1).LocalPosition);
        // The place does not reset sorting on leave: the guests keep the order of the pose.
        Assert.Equal(5, guests.Entity(1).SortingOrder);
        Assert.Equal(new Vector2(0, 50), view.OverheadPosition);
    }

    [Fact]
    public void The_view_is_named_after_the_template_and_the_actor_s_token()
    {
        var (actor, view) = Create();

        Assert.Equal("ActorView_" + actor.InteractionToken.Id, view.Name);
    }

    [Fact]
    public void A_pooled_actor_shows_its_new_look_when_its_tree_starts_again()
    {
        var (actor, view) = Create();
        var skin = actor.Get<ISkinDataComponent>();
        var before = skin.Skins[0];

        skin.RerollSkin();
        // A reroll changes only the component. The view keeps the old skin until the tree turns
        // active, so a pooled actor does not change its look in between.
        Assert.Equal(before, view.PedestrianActorView.Entity(0).BaseSkin);
        _treeActive.Value = true;

        Assert.Equal(skin.Skins[0], view.PedestrianActorView.Entity(0).BaseSkin);
        // Shows that the reroll gave another skin, without which the check above would prove
        // nothing.
        Assert.NotEqual(before, skin.Skins[0]);
    }

    /// <summary>
    /// Hands out the test's own property as IsActive, so setting _treeActive has the same effect as
    /// Start or Stop. Restart raises no change.
    /// </summary>
    private sealed class Tree(ReactiveProperty<bool> active) : IBehaviourTreeModel
    {
        public ReadOnlyReactiveProperty<bool> IsActive => active;
        public void Start() => active.Value = true;
        public void Stop() => active.Value = false;
        public void Restart() { }
    }
}
