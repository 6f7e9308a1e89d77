/*
 * Mutable record of one tutorial's progress, kept current by TutorialPersistence's subscriptions.
 */
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.Tutorials.Persistence;

public sealed class TutorialSavegame
{
    public TutorialId TutorialId;
    public TutorialState State;
    public int CurrentStepIndex;
}
