/*
 * Progress of one tutorial; a new TutorialSavegame starts at None, the zero value.
 */
namespace Brasserio.Features.Tutorials;

public enum TutorialState
{
    None = 0,
    Running = 1,
    Completed = 2,
    Skipped = 3,
}
