namespace Brasserio.Features.Interactions;

public interface IInteractionSystem
{
    /// <summary>The resolver registered for the interaction; for tables it is a table resolver.</summary>
    IInteractionResolver GetResolver(Interaction interaction);
}
