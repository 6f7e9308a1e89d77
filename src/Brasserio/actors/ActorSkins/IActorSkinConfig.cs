/*
 * Maps each kind of actor, staff member, manager or card to the repository its skin names are
 * drawn from; guest and staff looks also depend on the restaurant, while manager and card looks go
 * by their id alone.
 */
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ActorSkins;

public interface IActorSkinConfig
{
    SkeletonData SkeletonData { get; }
    VehicleSkinRepository DecoCarsSkinProvider { get; }
    IActorSkinRepository GetActorSkinRepository(ActorType actorType, RestaurantId restaurantId);
    IActorSkinRepository GetStaffSkinRepository(StaffType staffType, RestaurantId restaurantId);
    IActorSkinRepository GetManagerSkinRepository(ManagerId managerId);
    IActorSkinRepository GetLegendaryCardSkinRepository(CardId cardId);
    string GetManagerSkin(ManagerId managerId);
}
