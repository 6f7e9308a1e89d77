using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.GameIntro;

/// <summary>
/// Starts the game intro over on every build of the game scope until both start-game tutorials are done, for a new
/// player only. A savegame that has played on without them (another restaurant, a renovated Diner, a finished start
/// tutorial) never gets its restaurant reset: the intro and the start tutorials are marked skipped and what the long
/// tutorial unlocks is granted.
/// </summary>
public sealed class GameIntroModel : AbstractDisposableFeature, IInitializable, IGameIntroProvider
{
    public const int Priority = -200;

    private static readonly TutorialId[] StartTutorials = [TutorialId.StartGameTutorial, TutorialId.StartGameTutorialVariant];
    private static readonly TutorialId[] NewPlayerTutorials = [TutorialId.GameIntroTutorial, .. StartTutorials];

    private readonly ILogger _logger;
    private readonly ITutorialCollectionPersistence _tutorials;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IRestaurantTierCollectionProvider _tiers;
    private readonly IFeatureUnlockCollectionProvider _features;
    private readonly ReactiveProperty<bool> _canContinue;

    public GameIntroModel(ILogger logger, ITutorialCollectionPersistence tutorials, IRestaurantCollectionModifier restaurants,
        IRestaurantTierCollectionProvider tiers, IFeatureUnlockCollectionProvider features)
    {
        _logger = logger;
        _tutorials = tutorials;
        _restaurants = restaurants;
        _tiers = tiers;
        _features = features;
        _canContinue = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanContinue => _canContinue;

    public void Initialize()
    {
        if (StartTutorials.All(IsDone))
        {
            // An intro left over from an older build must not reset a restaurant that has played on.
            if (!IsDone(TutorialId.GameIntroTutorial)) _tutorials[TutorialId.GameIntroTutorial].State.Value = TutorialState.Skipped;
        }
        else if (IsNewPlayer()) Reset(TutorialId.GameIntroTutorial);
        else SkipForAnEstablishedPlayer();
        _canContinue.Value = true;
    }

    private bool IsDone(TutorialId id) => _tutorials[id].State.Value is TutorialState.Completed or TutorialState.Skipped;

    private bool IsNewPlayer() =>
        _restaurants.CurrentRestaurantId.CurrentValue == RestaurantId.Diner
        && _tiers[RestaurantId.Diner].Tier.CurrentValue == RestaurantTier.Tier0
        && StartTutorials.All(id => _tutorials[id].State.Value != TutorialState.Completed)
        && _restaurants.Providers.All(static r => r.RestaurantId == RestaurantId.Diner || !r.IsUnlocked.CurrentValue);

    private void Reset(TutorialId id)
    {
        _tutorials[id].State.Value = TutorialState.None;
        _tutorials[id].CurrentStepIndex.Value = 0;
    }

    private void SkipForAnEstablishedPlayer()
    {
        _logger.Info("The savegame has played on without finishing a start tutorial: the game intro and the start tutorials are skipped.");
        foreach (var id in NewPlayerTutorials.Where(id => !IsDone(id))) _tutorials[id].State.Value = TutorialState.Skipped;
        _features.UnlockAll(StartGameFeatureUnlocks.WholeLongTutorial);
    }
}
