namespace Brasserio.Features.Tutorials;

/// <summary>Whether a tutorial takes the game over when it starts (mandatory) or only later, through a step of its own.</summary>
public enum TutorialType
{
    Mandatory = 0,
    Optional = 1,
}
