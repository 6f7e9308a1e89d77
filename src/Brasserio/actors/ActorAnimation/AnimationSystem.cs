/*
 * Groups the resolvers by restaurant once, in the constructor, and answers each request from those
 * groups. A DataAdapter splits one group into actor, staff and vehicle lookups. Each GetResolver
 * call tries the current restaurant's adapter, then the Diner's, then a default taken from the
 * Diner.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.ActorAnimation;

/// <summary>
/// Picks the resolver of each kind of actor for the current restaurant: its own when it has one, else the
/// Diner's, else the Diner's guest or host resolver. Every restaurant shares the Diner's cars unless it has its own.
/// </summary>
public sealed class AnimationSystem : IAnimationSystem
{
    private readonly IReadOnlyDictionary<RestaurantId, DataAdapter> _dataAdapters;
    private readonly IAnimationResolver _defaultCustomerAnimationResolver;
    private readonly IAnimationResolver _defaultStaffAnimationResolver;
    private readonly DataAdapter _current;
    private readonly DataAdapter _diner;

    public AnimationSystem(IEnumerable<RestaurantData<IAnimationResolver>> resolvers, IRestaurantCollectionProvider restaurants)
    {
        _dataAdapters = resolvers.GroupBy(r => r.RestaurantId).ToDictionary(g => g.Key, g => new DataAdapter(g.Select(r => r.Entity)));
        // The indexers here and below throw when the Diner, its guest resolver or its host
        // resolver is missing, so a broken registry shows at construction and not at the first
        // lookup.
        _diner = _dataAdapters[RestaurantId.Diner];
        _defaultCustomerAnimationResolver = _diner.ActorAnimationResolvers[ActorType.Customer];
        _defaultStaffAnimationResolver = _diner.StaffAnimationResolvers[StaffType.Host];
        // Read once: a later change of the current restaurant does not reach this instance. A
        // restaurant without resolvers uses the Diner's adapter.
        _current = _dataAdapters.TryGetValue(restaurants.CurrentRestaurantId.CurrentValue, out var current) ? current : _diner;
    }

    /// <summary>
    /// ActorType.Staff is kept out of the actor maps, so it ends at the guest default; staff are
    /// looked up by StaffType instead.
    /// </summary>
    public IAnimationResolver GetResolver(ActorType actor) =>
        _current.ActorAnimationResolvers.TryGetValue(actor, out var resolver) || _diner.ActorAnimationResolvers.TryGetValue(actor, out resolver)
            ? resolver
            : _defaultCustomerAnimationResolver;

    /// <summary>
    /// With Alpine current, a cleaner is not in Alpine's staff map, which is empty, and so gets the
    /// Diner's cleaner resolver. A kind that neither map holds gets the host's.
    /// </summary>
    public IAnimationResolver GetResolver(StaffType staffType) =>
        _current.StaffAnimationResolvers.TryGetValue(staffType, out var resolver) || _diner.StaffAnimationResolvers.TryGetValue(staffType, out resolver)
            ? resolver
            : _defaultStaffAnimationResolver;

    public IAnimationResolver GetVehicleResolver() =>
        _current.VehicleAnimationResolver ?? _diner.VehicleAnimationResolver
        ?? throw new InvalidOperationException("The Diner has no vehicle animation resolver.");

    /// <summary>One restaurant's resolvers by actor kind, staff kind and car.</summary>
    public sealed class DataAdapter
    {
        public DataAdapter(IEnumerable<IAnimationResolver> resolvers)
        {
            // Copied to an array because the sequence is walked three times below.
            var all = resolvers.ToArray();
            // Staff resolvers are pedestrian resolvers too and share ActorType.Staff, so letting
            // them in would make ToDictionary throw on the repeated key.
            ActorAnimationResolvers = all.OfType<IPedestrianAnimationResolver>().Where(r => r.Actor != ActorType.Staff)
                .ToDictionary(r => r.Actor, r => (IAnimationResolver)r);
            StaffAnimationResolvers = all.OfType<IStaffAnimationResolver>().ToDictionary(r => r.Staff, r => (IAnimationResolver)r);
            // The first vehicle resolver wins and null means none, which sends GetVehicleResolver
            // on to the Diner.
            VehicleAnimationResolver = all.OfType<IVehicleAnimationResolver>().FirstOrDefault();
        }

        public IReadOnlyDictionary<ActorType, IAnimationResolver> ActorAnimationResolvers { get; }
        public IReadOnlyDictionary<StaffType, IAnimationResolver> StaffAnimationResolvers { get; }
        public IAnimationResolver? VehicleAnimationResolver { get; }
    }
}
