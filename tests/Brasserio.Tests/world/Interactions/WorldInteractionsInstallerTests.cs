/*
 * Verifies that the installer for world interactions wires a working game scope. The test builds a
 * scope over a one-spot floor, finds that spot through the resolved interaction system and reads
 * two token ids. It does so twice to compare one scope with the next.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Pathfinding.Installation;
using Brasserio.Features.Rooms;
using Brasserio.Features.Interactions.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Interactions;

public sealed class WorldInteractionsInstallerTests
{
    [Fact]
    public void A_game_scope_finds_the_managers_spots_and_numbers_its_tokens_from_0()
    {
        var floor = new Floor((Interaction.ManagerWander, AreaType.Kitchen, 1));
        string FirstTokens()
        {
            // After the pathfinding installer, so this floor's graph replaces its stand-in.
            using var scope = Scope.CreateRoot(DisposerType.Game, new PathfindingInstaller(), new InlineInstaller(bind =>
            {
                bind.Instance<ILogger>(new RecordingLogger());
                bind.Instance<IRandomNumberService>(new RecordingRandom());
                bind.Instance<ISceneNavigationData>(new WaypointMesh(floor.Waypoints));
            }), new WorldInteractionsInstaller());
            var system = scope.Resolve<IInteractionSystem>();
            Assert.True(system.GetAreaResolver(Interaction.ManagerWander).TryFindInteraction(AreaType.Kitchen, 1, out var spot));
            Assert.Same(floor.Waypoints[0], spot!.Waypoint);
            // The factory is resolved separately for each token. Both calls must reach the same
            // instance, otherwise the second id would also be Token_0.
            return scope.Resolve<IFactory<InteractionToken>>().Create().Id + " " + scope.Resolve<IFactory<InteractionToken>>().Create().Id;
        }

        Assert.Equal("Token_0 Token_1", FirstTokens());
        // The second call builds a new scope after the first was disposed; a counter shared
        // between scopes would give Token_2 here.
        Assert.Equal("Token_0 Token_1", FirstTokens());
    }
}
