namespace Brasserio.Features.Interactions;

/// <summary>Who holds an interaction point: each actor presents the same token on every occupy and leave.</summary>
public interface IInteractionToken
{
    string Id { get; }
}
