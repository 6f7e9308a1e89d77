namespace Brasserio.Features.Panels;

/// <summary>Every open panel is closed before the new one opens.</summary>
public interface IPanelOpenAndCloseAllOthersStrategy : IPanelOpenStrategy;
