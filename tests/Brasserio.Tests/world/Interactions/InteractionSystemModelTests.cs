/*
 * Tests the index that finds an interaction resolver by its kind and by the abilities it has.
 * System builds it from three resolvers: a plain one, a queue and an area-bound one. The tests
 * then ask through the Get methods, which throw, and the TryGet methods, which return false. No
 * floor points are needed, since only the identity and type of the resolvers are compared.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Interactions;

public sealed class InteractionSystemModelTests
{
    /// <summary>
    /// Sharing this floor between tests carries no state over, because it has no points to occupy.
    /// </summary>
    private static readonly Floor Empty = new();
    private readonly IInteractionResolver _toilet = new FixedResolver(Interaction.Toilet);
    private readonly QueueInteractionResolver _queue = new(Interaction.ToiletQueue, Empty.Selection, DefaultModels.Instance);
    private readonly AreaBoundInteractionResolver _wander =
        new(new RecordingLogger(), Interaction.ManagerWander, Empty.Selection, DefaultModels.Instance, new RecordingRandom());

    private InteractionSystemModel System() => new([_toilet, _queue, _wander]);

    [Fact]
    public void Each_resolver_is_found_under_its_kind_and_by_what_it_can_do()
    {
        var system = System();

        Assert.Same(_toilet, system.GetResolver(Interaction.Toilet));
        Assert.True(system.TryGetResolver(Interaction.Toilet, out var toilet));
        Assert.Same(_toilet, toilet);
        Assert.True(system.TryGetQueueResolver(Interaction.ToiletQueue, out var queue));
        Assert.Same(_queue, queue);
        Assert.Same(_wander, system.GetAreaResolver(Interaction.ManagerWander));
    }

    [Fact]
    public void A_resolver_that_is_no_queue_is_not_found_as_one()
    {
        // Toilet does have a resolver, but of the wrong type: the result is false and null, not a
        // failed cast.
        Assert.False(System().TryGetQueueResolver(Interaction.Toilet, out var queue));
        Assert.Null(queue);
        Assert.False(System().TryGetResolver(Interaction.Table, out _));
    }

    /// <summary>
    /// Only Table lacks a resolver altogether. Toilet and ToiletQueue have one without the
    /// requested ability, and both situations must end in the same exception.
    /// </summary>
    [Theory]
    [InlineData("IInteractionResolver", Interaction.Table)]
    [InlineData("IRandomInteractionResolver", Interaction.Toilet)]
    [InlineData("IAreaBoundInteractionResolver", Interaction.ToiletQueue)]
    public void Asking_for_a_kind_it_does_not_have_names_the_kind(string resolver, Interaction interaction)
    {
        var system = System();
        // The last arm catches every other name, so a row for a further resolver type needs its
        // own arm or it will call GetAreaResolver.
        Func<object> ask = resolver switch
        {
            "IInteractionResolver" => () => system.GetResolver(interaction),
            "IRandomInteractionResolver" => () => system.GetRandomResolver(interaction),
            _ => () => system.GetAreaResolver(interaction),
        };

        var error = Assert.Throws<ArgumentOutOfRangeException>(ask);

        // The whole sentence is carried in ParamName, so that is where the kind and the resolver
        // type are compared.
        Assert.Equal($"No {resolver} found for {interaction}", error.ParamName);
        Assert.Equal(interaction, error.ActualValue);
    }

    [Fact]
    public void Two_resolvers_of_one_kind_are_a_wiring_error()
    {
        // The second Toilet resolver makes construction fail; it neither replaces the first nor is
        // ignored.
        Assert.Throws<ArgumentException>(() => new InteractionSystemModel([_toilet, new FixedResolver(Interaction.Toilet)]));
    }

    /// <summary>
    /// Only its kind matters to the index, so it finds nothing for any capacity.
    /// </summary>
    private sealed class FixedResolver(Interaction interaction) : IInteractionResolver
    {
        public Interaction Interaction => interaction;

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }
}
