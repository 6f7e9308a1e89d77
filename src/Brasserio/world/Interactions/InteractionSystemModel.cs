/*
 * Routes a request for an interaction kind to the resolver that serves it. The constructor indexes
 * the same resolver instances by kind, once for the whole set and again for those that also offer
 * random draws or area-bound picks. Later lookups only read these dictionaries, so the kinds on
 * offer are fixed at construction.
 */
namespace Brasserio.Features.Interactions;

/// <summary>Built once from every resolver of the game scope; two resolvers of one kind are a wiring error.</summary>
public sealed class InteractionSystemModel : IInteractionSystem
{
    private readonly Dictionary<Interaction, IInteractionResolver> _resolvers;
    private readonly Dictionary<Interaction, IRandomInteractionResolver> _randomResolvers;
    private readonly Dictionary<Interaction, IAreaBoundInteractionResolver> _areaResolvers;

    public InteractionSystemModel(IEnumerable<IInteractionResolver> resolvers)
    {
        // The sequence is walked three times below; the list makes sure each dictionary sees the
        // same instances.
        var all = resolvers.ToList();
        // ToDictionary throws on a repeated key, so a duplicate kind fails here and not at some
        // later lookup.
        _resolvers = all.ToDictionary(r => r.Interaction);
        _randomResolvers = all.OfType<IRandomInteractionResolver>().ToDictionary(r => r.Interaction);
        _areaResolvers = all.OfType<IAreaBoundInteractionResolver>().ToDictionary(r => r.Interaction);
    }

    public IInteractionResolver GetResolver(Interaction interaction) => Get(_resolvers, interaction);

    public bool TryGetResolver(Interaction interaction, out IInteractionResolver? resolver) =>
        _resolvers.TryGetValue(interaction, out resolver);

    public bool TryGetQueueResolver(Interaction interaction, out IQueueInteractionResolver? queueResolver)
    {
        // An unknown kind and a resolver that is not a queue both end as null, so the caller gets
        // false for either.
        queueResolver = _resolvers.GetValueOrDefault(interaction) as IQueueInteractionResolver;
        return queueResolver is not null;
    }

    public IRandomInteractionResolver GetRandomResolver(Interaction interaction) => Get(_randomResolvers, interaction);

    public IAreaBoundInteractionResolver GetAreaResolver(Interaction interaction) => Get(_areaResolvers, interaction);

    /// <summary>
    /// The message names the requested interface: a kind whose resolver has no random draw fails
    /// here for IRandomInteractionResolver, although GetResolver finds it.
    /// </summary>
    private static T Get<T>(Dictionary<Interaction, T> resolvers, Interaction interaction) =>
        resolvers.TryGetValue(interaction, out var resolver)
            ? resolver
            : throw new ArgumentOutOfRangeException(string.Format("No {0} found for {1}", typeof(T).Name, interaction), interaction, null);
}
