namespace Brasserio.Features.FirstTimeProgression;

public interface IFirstTimeProgressionCollectionProvider
{
    /// <summary>Every milestone has its model; the savegame keeps one record per milestone.</summary>
    IFirstTimeProgressionModifier this[FirstTimeProgressionEvent key] { get; }
}
