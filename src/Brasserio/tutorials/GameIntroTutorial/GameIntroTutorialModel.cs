using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameIntroTutorial;

/// <summary>Puts a new player's Diner into its scripted start, ahead of the start tutorial of either variant.</summary>
public sealed class GameIntroTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitGameIntroTutorialStep.Factory initStepFactory, GameIntroTutorialStep.Factory gameIntroStepFactory,
    FinishGameIntroTutorialStep.Factory finishStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.GameIntroTutorial]), IInitializable
{
    public void Initialize() => Setup(
    [
        initStepFactory.Create(AutoIndex),
        gameIntroStepFactory.Create(AutoIndex),
        finishStepFactory.Create(AutoIndex),
    ]);
}
