namespace Brasserio.Features.Interactions;

/// <summary>Who holds an interaction point: one per actor, compared by its id.</summary>
public interface IInteractionToken
{
    string Id { get; }
}
