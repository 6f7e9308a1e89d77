/*
 * Answers each request with a resolver that finds nothing, so callers can run without a null check
 * on the resolver.
 */
namespace Brasserio.Features.WorldInteractions;

/// <summary>Until the restaurant's floor is built: every interaction has a resolver, and there are no tables yet.</summary>
public sealed class StandInInteractionSystem : IInteractionSystem
{
    private readonly TableResolver _tables = new();

    /// <summary>
    /// Table requests share one resolver that also implements ITableInteractionResolver, so a
    /// caller may cast to it; any other value, even an undefined one, gets a new empty resolver
    /// that reports the value asked for.
    /// </summary>
    public IInteractionResolver GetResolver(Interaction interaction) =>
        interaction == Interaction.Table ? _tables : new EmptyResolver(interaction);

    private sealed class TableResolver : ITableInteractionResolver
    {
        public Interaction Interaction => Interaction.Table;
        public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => [];

        /// <summary>
        /// Fails for any capacity and leaves the point null, so callers must test the result first.
        /// </summary>
        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }

    private sealed class EmptyResolver(Interaction interaction) : IInteractionResolver
    {
        public Interaction Interaction => interaction;

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }
}
