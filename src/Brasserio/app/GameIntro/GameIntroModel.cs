using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameIntro;

/// <summary>Starts the game intro over on every build of the game scope until both start-game tutorials are done.</summary>
public sealed class GameIntroModel : AbstractDisposableFeature, IInitializable, IGameIntroProvider
{
    public const int Priority = -200;

    private readonly ITutorialCollectionProvider _tutorialCollectionProvider;
    private readonly ITutorialCollectionPersistence _tutorialCollectionPersistence;
    private readonly ReactiveProperty<bool> _canContinue;

    public GameIntroModel(ITutorialCollectionProvider tutorialCollectionProvider, ITutorialCollectionPersistence tutorialCollectionPersistence)
    {
        _tutorialCollectionProvider = tutorialCollectionProvider;
        _tutorialCollectionPersistence = tutorialCollectionPersistence;
        _canContinue = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanContinue => _canContinue;

    public void Initialize()
    {
        var startDone = _tutorialCollectionProvider[TutorialId.StartGameTutorial].IsCompleted
                        && _tutorialCollectionProvider[TutorialId.StartGameTutorialVariant].IsCompleted;
        if (!startDone)
        {
            var intro = _tutorialCollectionPersistence[TutorialId.GameIntroTutorial];
            intro.State.Value = TutorialState.None;
            intro.CurrentStepIndex.Value = 0;
        }
        _canContinue.Value = true;
    }
}
