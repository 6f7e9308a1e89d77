/*
 * Checks where the bodies of an actor are placed and how they are mirrored: the horizontal factor
 * for each facing, and the offsets that PedestrianActorView gives the members of a group. The
 * group tests get their view from Group, which fixes the step to 15 and the side offset to (10,
 * 0). They call SetPosition twice, because a direction of travel needs two positions.
 */
using System.Numerics;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.Actors;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Tests.Actors.Actors;

public sealed class ActorBodiesTests
{
    [Theory]
    [InlineData(FacingDirection.Right, -1, -1)]
    [InlineData(FacingDirection.UpRight, 1, 1)]
    [InlineData(FacingDirection.Up, -1, -1)]
    [InlineData(FacingDirection.UpLeft, -1, -1)]
    [InlineData(FacingDirection.Left, 1, -1)]
    [InlineData(FacingDirection.DownLeft, 1, 1)]
    [InlineData(FacingDirection.Down, 1, 1)]
    [InlineData(FacingDirection.DownRight, -1, -1)]
    public void Each_facing_mirrors_people_and_cars_by_its_factor(FacingDirection facing, float person, float car)
    {
        Assert.Equal(person, facing.ToScaleX());
        Assert.Equal(car, facing.ToScaleXVehicle());
    }

    [Fact]
    public void A_facing_outside_the_eight_is_an_error_naming_it()
    {
        Assert.Equal("facingDirection", Assert.Throws<ArgumentOutOfRangeException>(() => ((FacingDirection)9).ToScaleX()).ParamName);
        Assert.Equal("facingDirection", Assert.Throws<ArgumentOutOfRangeException>(() => ((FacingDirection)(-1)).ToScaleXVehicle()).ParamName);
    }

    [Fact]
    public void A_group_of_two_walks_in_a_file_one_step_behind_its_leader()
    {
        var group = Group(2);

        group.SetPosition(new Vector2(0, 0));
        group.SetPosition(new Vector2(10, 0));

        Assert.Equal(Vector2.Zero, group.Entity(0).LocalPosition);
        // The move is along +X, so behind is -X, and one step of 15 gives -15. Positions are
        // relative to the group, so the 10 walked does not appear.
        Assert.Equal(new Vector2(-15, 0), group.Entity(1).LocalPosition);
    }

    [Fact]
    public void A_group_of_four_walks_two_abreast()
    {
        var group = Group(4);

        group.SetPosition(new Vector2(0, 0));
        group.SetPosition(new Vector2(0, -20));

        // Walking down: "behind" is up.
        Assert.Equal(Vector2.Zero, group.Entity(0).LocalPosition);
        Assert.Equal(new Vector2(-10, 0), group.Entity(1).LocalPosition);
        Assert.Equal(new Vector2(10, 15), group.Entity(2).LocalPosition);
        Assert.Equal(new Vector2(-10, 15), group.Entity(3).LocalPosition);
        // The centre is the mean of the four offsets: x is (0 - 10 + 10 - 10) / 4 = -2.5 and y is
        // (0 + 0 + 15 + 15) / 4 = 7.5.
        Assert.Equal(new Vector2(-2.5f, 7.5f), group.GetCenterLocalPosition());
    }

    [Fact]
    public void Only_the_first_persons_of_a_body_take_part()
    {
        var group = Group(3);

        group.SetAnimation("Walking_Front");

        Assert.Equal(3, group.ActiveCount);
        Assert.True(group.Entity(2).Active);
        Assert.False(group.Entity(3).Active);
        // A fourth body exists and can be read with a count of 3, but SetAnimation passes it by,
        // so its name stays null.
        Assert.Null(group.Entity(3).AnimationName);
    }

    private static PedestrianActorView Group(int count)
    {
        var group = new PedestrianActorView(new SkeletonData(), entityOffset: 15f, entityOffsetSide: new Vector2(10, 0));
        group.SetActiveEntitiesCount(count);
        return group;
    }
}
