namespace Brasserio.Features.Interactions;

/// <summary>A place in the restaurant that actors occupy.</summary>
public interface IInteractionProvider
{
    /// <summary>Releases the point; a null token releases it whoever holds it.</summary>
    bool TryLeave(IInteractionToken? token);
}
