/*
 * Checks that the default reaction settings give each reaction except None an icon, and that
 * missing or doubled entries raise an error.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;

namespace Brasserio.Tests.Actors.ActorSkins;

public sealed class ActorReactionConfigTests
{
    [Fact]
    public void Every_reaction_but_none_has_an_icon()
    {
        var config = ActorReactionConfig.Default();

        Assert.All(Enum.GetValues<ActorReaction>().Where(r => r != ActorReaction.None), r => Assert.False(string.IsNullOrEmpty(config.GetSprite(r))));
        Assert.Throws<KeyNotFoundException>(() => config.GetSetting(ActorReaction.None));
    }

    [Fact]
    public void A_reaction_listed_twice_is_a_data_error()
    {
        // Construction stands outside the assertion, so a doubled reaction has to be accepted here
        // and refused only at the first lookup.
        var config = new ActorReactionConfig(1f, [new(ActorReaction.WaitForBill, "Cash"), new(ActorReaction.WaitForBill, "Clock")]);

        Assert.Throws<ArgumentException>(() => config.GetSprite(ActorReaction.WaitForBill));
    }
}
