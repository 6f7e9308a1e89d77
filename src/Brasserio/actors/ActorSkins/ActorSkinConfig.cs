/*
 * Finds the skin repository for an actor kind, staff kind, manager or legendary card. The settings
 * arrive as lists, and each list becomes a dictionary at its first lookup, which is then kept. A
 * key listed twice therefore throws at that first lookup and not in the constructor, and a key not
 * listed throws whenever it is asked for. For actors and staff a second step, ByRestaurant, picks
 * the repository of the restaurant or falls back to the Diner's.
 */
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ActorSkins;

/// <summary>
/// How actors look: the shared skeleton with every skin, and per actor kind, staff kind, manager and legendary
/// card the repository its skins come from. Guests and staff may have a repository per restaurant; a restaurant
/// without one uses the Diner's. It lives as long as the game root, so a repository's last pick outlasts a switch.
/// </summary>
public sealed class ActorSkinConfig : IActorSkinConfig
{
    /// <summary>
    /// ActorSkinCatalogue files its common looks under the Diner by name, so changing this value
    /// means changing the settings there as well.
    /// </summary>
    public const RestaurantId FallbackRestaurant = RestaurantId.Diner;

    private readonly IReadOnlyList<ActorSkinSetting> _actorSkinSettings;
    private readonly IReadOnlyList<StaffSkinSetting> _staffSkinSettings;
    private readonly IReadOnlyList<ManagerSkinSetting> _managerSkinSettings;
    private readonly IReadOnlyList<LegendaryCardSkinSetting> _legendaryCardSkinSettings;
    /// <summary>
    /// Null until the first lookup of its kind; entries added to a settings list after that are not
    /// seen.
    /// </summary>
    private Dictionary<ActorType, ActorSkinSetting>? _actorSkins;
    private Dictionary<StaffType, StaffSkinSetting>? _staffSkins;
    private Dictionary<ManagerId, ManagerSkinSetting>? _managerSkins;
    private Dictionary<CardId, LegendaryCardSkinSetting>? _legendaryCardSkins;

    public ActorSkinConfig(SkeletonData skeletonData, IReadOnlyList<ActorSkinSetting> actorSkinSettings,
        IReadOnlyList<StaffSkinSetting> staffSkinSettings, IReadOnlyList<ManagerSkinSetting> managerSkinSettings,
        IReadOnlyList<LegendaryCardSkinSetting> legendaryCardSkinSettings, VehicleSkinRepository decoCarsSkinProvider)
    {
        SkeletonData = skeletonData;
        _actorSkinSettings = actorSkinSettings;
        _staffSkinSettings = staffSkinSettings;
        _managerSkinSettings = managerSkinSettings;
        _legendaryCardSkinSettings = legendaryCardSkinSettings;
        DecoCarsSkinProvider = decoCarsSkinProvider;
    }

    public SkeletonData SkeletonData { get; }

    /// <summary>The cars that drive along the streets.</summary>
    public VehicleSkinRepository DecoCarsSkinProvider { get; }

    /// <summary>
    /// The first step picks the setting by actor type, the second the repository by restaurant, and
    /// either can throw if its key is missing.
    /// </summary>
    public IActorSkinRepository GetActorSkinRepository(ActorType actorType, RestaurantId restaurantId) =>
        (_actorSkins ??= _actorSkinSettings.ToDictionary(s => s.ActorType))[actorType].GetRepository(restaurantId);

    public IActorSkinRepository GetStaffSkinRepository(StaffType staffType, RestaurantId restaurantId) =>
        (_staffSkins ??= _staffSkinSettings.ToDictionary(s => s.StaffType))[staffType].GetRepository(restaurantId);

    /// <summary>
    /// Managers look the same in every restaurant, so no restaurant is asked for. GetManagerSkin
    /// comes through here as well, and its request for 0 skins still yields one, because GetSkins
    /// raises the count to at least 1.
    /// </summary>
    public IActorSkinRepository GetManagerSkinRepository(ManagerId managerId) =>
        (_managerSkins ??= _managerSkinSettings.ToDictionary(s => s.ManagerId))[managerId].Repository;

    /// <summary>
    /// Covers just the cards given a setting; any other card id throws.
    /// </summary>
    public IActorSkinRepository GetLegendaryCardSkinRepository(CardId cardId) =>
        (_legendaryCardSkins ??= _legendaryCardSkinSettings.ToDictionary(s => s.CardId))[cardId].Repository;

    /// <summary>One base skin of the manager, for panels and cards.</summary>
    public string GetManagerSkin(ManagerId managerId) => GetManagerSkinRepository(managerId).GetSkins(0)[0];

    /// <summary>A repository for one restaurant (its data-safe id).</summary>
    public sealed record RepositorySetting(RestaurantId RestaurantId, ActorSkinRepository Repository);

    public sealed record ActorSkinSetting(ActorType ActorType, IReadOnlyList<RepositorySetting> Repositories)
    {
        /// <summary>
        /// Each setting keeps its own dictionary, which ByRestaurant fills through the ref
        /// parameter at the first request.
        /// </summary>
        private Dictionary<RestaurantId, ActorSkinRepository>? _byRestaurant;

        public ActorSkinRepository GetRepository(RestaurantId restaurantId) =>
            ByRestaurant(ref _byRestaurant, Repositories, restaurantId, ActorType.ToString());
    }

    public sealed record StaffSkinSetting(StaffType StaffType, IReadOnlyList<RepositorySetting> Repositories)
    {
        private Dictionary<RestaurantId, ActorSkinRepository>? _byRestaurant;

        public ActorSkinRepository GetRepository(RestaurantId restaurantId) =>
            ByRestaurant(ref _byRestaurant, Repositories, restaurantId, StaffType.ToString());
    }

    public sealed record ManagerSkinSetting(ManagerId ManagerId, ActorSkinRepository Repository);

    public sealed record LegendaryCardSkinSetting(CardId CardId, ActorSkinRepository Repository);

    /// <summary>
    /// Shared by the actor and staff settings. The cache is passed by ref so that the new
    /// dictionary lands in the caller's field, and owner serves only the error text.
    /// </summary>
    private static ActorSkinRepository ByRestaurant(ref Dictionary<RestaurantId, ActorSkinRepository>? cache,
        IReadOnlyList<RepositorySetting> settings, RestaurantId restaurantId, string owner)
    {
        // A restaurant listed twice in one setting throws here, at the first request.
        cache ??= settings.ToDictionary(s => s.RestaurantId, s => s.Repository);
        // The restaurant's own entry is tried first, under its data-safe id, and the Diner's only
        // if that fails. A waiter has just a Diner entry, so any other restaurant ends up with the
        // Diner's waiters.
        if (cache.TryGetValue(restaurantId.AsDataSafeId(), out var repository) || cache.TryGetValue(FallbackRestaurant, out repository))
            return repository;
        // Reached only when a setting has neither entry, so one with a Diner repository never gets
        // here.
        throw new KeyNotFoundException($"The skins of {owner} have no repository for {restaurantId} nor for {FallbackRestaurant}.");
    }
}
