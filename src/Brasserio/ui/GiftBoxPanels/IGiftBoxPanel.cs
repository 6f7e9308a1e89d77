namespace Brasserio.Features.GiftBoxPanels;

/// <summary>A panel whose gift box pays as it opens.</summary>
public interface IGiftBoxPanel;
