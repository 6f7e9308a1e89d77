/*
 * Gives a productivity event its kind, readable without knowing the concrete type.
 */
namespace Brasserio.Features.Profilers;

public interface IProductivityEvent
{
    ProductivityEvent ProductivityEvent { get; }
}
