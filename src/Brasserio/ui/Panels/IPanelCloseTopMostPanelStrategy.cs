namespace Brasserio.Features.Panels;

/// <summary>The new panel replaces the top-most one.</summary>
public interface IPanelCloseTopMostPanelStrategy : IPanelOpenStrategy;
