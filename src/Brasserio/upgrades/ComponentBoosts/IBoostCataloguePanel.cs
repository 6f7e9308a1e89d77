namespace Brasserio.Features.ComponentBoosts;

/// <summary>The boost catalogue; a delivery that arrives while it is open pops up over it at once.</summary>
public interface IBoostCataloguePanel;
