namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalCollectionProvider
{
    /// <summary>The current festival; always the same object, which follows each change of festival.</summary>
    IEventFestivalMetaModifier MetaModifier { get; }
}
