using Brasserio.Features.Interactions;

namespace Brasserio.Features.CleaningRoom;

/// <summary>Finds the dirty tables in table order; the point it gives is a table's interaction.</summary>
public interface ICleanTableInteractionResolver : IInteractionResolver;
