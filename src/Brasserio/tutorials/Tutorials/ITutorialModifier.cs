/*
 * Adds no members to ITutorialProvider; StandInTutorialModel is one implementer.
 */
namespace Brasserio.Features.Tutorials;

public interface ITutorialModifier : ITutorialProvider;
