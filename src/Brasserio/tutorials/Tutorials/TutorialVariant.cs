namespace Brasserio.Features.Tutorials;

/// <summary>The player's arm of the start tutorial test.</summary>
public enum TutorialVariant
{
    Original = 0,
    Optional = 1,
}
