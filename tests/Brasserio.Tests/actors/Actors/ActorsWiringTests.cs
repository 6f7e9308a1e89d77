/*
 * Runs a game on a virtual clock until play begins, then checks that its scope can supply the
 * actor factory, the staff collection and the business hours. It tests the registrations with the
 * game's own data, so the checks ask for plausible values and not exact ones.
 */
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.Actors;

public sealed class ActorsWiringTests
{
    [Fact]
    public void The_diners_game_scope_makes_guests_and_staff_and_knows_its_staff_and_hours()
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        // The game scope is fetched only after this, once the game reports that it is in play.
        pump.RunUntil(game.IsInGame, 600);
        var scope = game.GameScope();

        var factory = scope.Resolve<ActorSpawningFactory>();
        var guests = factory.CreateActorStateModel(ActorType.Customer, 2);
        var waiter = factory.CreateActorStateModel(StaffType.Waiter, 1);

        Assert.True(guests.Get<IMoveSpeedDataComponent>().MoveSpeed.CurrentValue > 0);
        Assert.Equal(ActorType.Staff, waiter.ActorType);
        Assert.Contains(scope.Resolve<IAreaStaffCollectionProvider>().OrderedModifiers, m => m.StaffType == StaffType.Waiter);
        var hours = scope.Resolve<IRestaurantBusinessHoursProvider>();
        Assert.True(hours.OpenMinutes > 0);
        // Open and closed areas are joined so that the check does not depend on the hour at which
        // the game starts.
        Assert.NotEmpty(scope.Resolve<IBusinessHoursCollectionProvider>().OpenAreas.Concat(scope.Resolve<IBusinessHoursCollectionProvider>().ClosedAreas));
    }
}
