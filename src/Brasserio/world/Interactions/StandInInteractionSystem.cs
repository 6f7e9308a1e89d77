namespace Brasserio.Features.Interactions;

/// <summary>Until the restaurant's floor is built: the tables' resolver as bound, and nothing else to find.</summary>
public sealed class StandInInteractionSystem(ITableInteractionResolver tables) : IInteractionSystem
{
    public IInteractionResolver GetResolver(Interaction interaction) =>
        interaction == Interaction.Table ? tables : new EmptyResolver(interaction);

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
