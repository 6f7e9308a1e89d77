using Brasserio.Engine.Scenes;
using Brasserio.Features.Delivery;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SceneManagement;

namespace Brasserio.Tests.World.Rooms;

/// <summary>What the Diner, which has neither entertainment nor delivery, binds of the rooms it lacks: nothing.</summary>
public sealed class WorldAreasInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public WorldAreasInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.Game.Scenes.ScopeOf(SceneIndex.Game)!;

    [Theory]
    [InlineData(Interaction.CookDelivery)]
    [InlineData(Interaction.Entertainment1)]
    [InlineData(Interaction.Entertainment1Queue)]
    [InlineData(Interaction.ServeEntertainment4)]
    public void A_room_the_restaurant_lacks_has_no_resolver(Interaction kind)
    {
        Assert.False(Game.Resolve<IInteractionSystem>().TryGetResolver(kind, out _));
    }

    [Fact]
    public void Without_a_delivery_room_there_is_no_delivery_earning_and_no_delivery_model()
    {
        Assert.Throws<KeyNotFoundException>(() => Game.Resolve<IEarnCashInteractionSystem>()[EarnCashInteraction.Delivery]);
        Assert.Empty(Game.Resolve<IEnumerable<IDeliveryProvider>>());
    }
}
