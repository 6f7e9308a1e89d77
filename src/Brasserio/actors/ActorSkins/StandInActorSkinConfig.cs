/*
 * Answers each request with a new repository that holds a single name, the text of the given type
 * or id, so no randomness and no restaurant plays a part. A customer group of three, for instance,
 * gets "Customer" three times.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ActorSkins;

/// <summary>Until actors have skins: every actor wears its kind's name and every guest drives the first car.</summary>
public sealed class StandInActorSkinConfig : IActorSkinConfig
{
    public IActorSkinRepository GetActorSkinRepository(ActorType actorType, RestaurantId restaurantId) => new Repository(actorType.ToString());
    public IActorSkinRepository GetStaffSkinRepository(StaffType staffType, RestaurantId restaurantId) => new Repository(staffType.ToString());
    public IActorSkinRepository GetManagerSkinRepository(ManagerId managerId) => new Repository(managerId.ToString());
    public IActorSkinRepository GetLegendaryCardSkinRepository(CardId cardId) => new Repository(cardId.ToString());

    private sealed class Repository(string skin) : IActorSkinRepository
    {
        public string GetVehicleSkin() => nameof(VehicleSkin.Car01);
        /// <summary>
        /// A count of zero gives an empty array, and a negative one makes Enumerable.Repeat throw.
        /// </summary>
        public IReadOnlyList<string> GetSkins(int entityCount) => Enumerable.Repeat(skin, entityCount).ToArray();
    }
}
