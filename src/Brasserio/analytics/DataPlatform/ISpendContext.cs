namespace Brasserio.Features.DataPlatform;

/// <summary>A game's own description of what premium currency was spent on.</summary>
public interface ISpendContext;
