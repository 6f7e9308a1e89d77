namespace Brasserio.Features.Interactions;

/// <summary>Who holds an interaction point.</summary>
public interface IInteractionToken
{
}
