namespace Brasserio.Features.Tutorials;

/// <summary>Marks the last step of a tutorial.</summary>
public interface IEndTutorialStep : ITutorialStep;
