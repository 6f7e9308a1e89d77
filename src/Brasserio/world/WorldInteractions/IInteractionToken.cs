namespace Brasserio.Features.WorldInteractions;

/// <summary>Who holds an interaction point.</summary>
public interface IInteractionToken
{
}
