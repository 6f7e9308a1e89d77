namespace Brasserio.Features.Panels;

/// <summary>The new panel is stacked on top of what is open.</summary>
public interface IPanelOpenOnTopStrategy : IPanelOpenStrategy;
