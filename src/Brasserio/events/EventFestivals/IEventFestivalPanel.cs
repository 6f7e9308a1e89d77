namespace Brasserio.Features.EventFestivals;

/// <summary>Marks the festival's main panel, the one whose opening starts the guided first run.</summary>
public interface IEventFestivalPanel;
