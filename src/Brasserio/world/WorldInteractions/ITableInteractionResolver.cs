/*
 * Adds a listing of the table interactions to the usual search for one.
 */
namespace Brasserio.Features.WorldInteractions;

public interface ITableInteractionResolver : IInteractionResolver
{
    IReadOnlyList<ITableInteractionProvider> GetAllInteractions();
}
