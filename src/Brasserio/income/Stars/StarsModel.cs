using Brasserio.Features.Stars.Data;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>
/// The stars of the restaurant on screen: built from the saved progress, then the progress follows the experience of
/// its components (at most once a frame, so a freshly built restaurant's components have all registered), and the
/// figures follow the progress.
/// </summary>
public sealed class StarsModel : AbstractDisposableFeature, IStarsProvider, IStarsModifier
{
    private readonly IStarsPersistence _persistence;
    private readonly IStarsExperienceProvider _starsExperienceProvider;
    private readonly IStarsProgressCalculationProvider _progressProvider;
    private readonly ReactiveProperty<StarsTier> _starsTier;
    private readonly ReactiveProperty<int> _totalStars = new(0);
    private readonly ReactiveProperty<int> _stars = new(0);
    private readonly ReactiveProperty<int> _tier0Stars = new(0);
    private readonly ReactiveProperty<float> _nextStarProgress = new(0);
    private readonly ReactiveProperty<int> _nextStar = new(0);
    private readonly ReactiveProperty<bool> _isTierMaxed = new(false);
    private readonly Dictionary<StarsTier, int> _starsByTier = Enum.GetValues<StarsTier>().ToDictionary(t => t, _ => 0);
    private readonly ReactiveProperty<int> _maxStars;

    public StarsModel(IStarsPersistence persistence, IStarsExperienceProvider starsExperienceProvider,
        IStarsProgressCalculationProvider progressProvider, IStarsData starsData, FrameDispatcher dispatcher)
    {
        _persistence = persistence;
        _starsExperienceProvider = starsExperienceProvider;
        _progressProvider = progressProvider;
        _maxStars = new ReactiveProperty<int>(starsData.MaxStarsPerTier);
        // The tier the saved progress stands for: the components register their experience while the scope is built,
        // so until the frame's end the experience reads short of it, and a rule reading the tier then (an event's
        // unlock, a mission) would act on a lower one.
        _starsTier = new ReactiveProperty<StarsTier>(progressProvider.GetStarsTier(persistence.Stars.Value), EnumEquality<StarsTier>.Instance);
        Disposable.Combine(_starsTier, _totalStars, _stars, _tier0Stars, _nextStarProgress, _nextStar, _isTierMaxed, _maxStars).AddTo(Disposer);
        persistence.Stars.Subscribe(this, static (progress, model) => model.OnProgress(progress)).AddTo(Disposer);
        starsExperienceProvider.TotalXp.OncePerFrame(dispatcher.EndOfFrame)
            .Subscribe(this, static (xp, model) => model.OnExperience(xp)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<float> TotalStarsProgress => _persistence.Stars;
    public ReadOnlyReactiveProperty<StarsTier> StarsTier => _starsTier;
    public ReadOnlyReactiveProperty<int> TotalStars => _totalStars;
    public ReadOnlyReactiveProperty<int> Stars => _stars;
    public ReadOnlyReactiveProperty<int> Tier0Stars => _tier0Stars;
    public ReadOnlyReactiveProperty<float> NextStarProgress => _nextStarProgress;
    public ReadOnlyReactiveProperty<int> MaxStars => _maxStars;
    public ReadOnlyReactiveProperty<int> NextStar => _nextStar;
    public ReadOnlyReactiveProperty<bool> IsTierMaxed => _isTierMaxed;
    public IReadOnlyDictionary<StarsTier, int> StarsByTier => _starsByTier;

    private void OnExperience(int xp)
    {
        var rung = _starsExperienceProvider.GetExperienceLadderItem(xp);
        _starsTier.Value = rung.Tier;
        var width = rung.To - rung.From;
        // Experience past the last rung completes its star and adds no more.
        var fraction = width >= 1 ? Math.Clamp((xp - rung.From) / (float)width, 0f, 1f) : 0f;
        var whole = (int)rung.Tier * _maxStars.Value + Math.Clamp(rung.Star - 1, 0, _maxStars.Value);
        // Notified even when unchanged, so the figures are refreshed after every experience change.
        _persistence.Stars.OnNext(whole + fraction);
    }

    private void OnProgress(float progress)
    {
        var totalStars = _progressProvider.GetTotalStars(progress);
        foreach (var tier in Enum.GetValues<StarsTier>()) _starsByTier[tier] = _progressProvider.GetStarsByTier(tier, totalStars);
        _totalStars.Value = totalStars;
        _stars.Value = _progressProvider.GetStars(_starsTier.Value, totalStars);
        _tier0Stars.Value = _progressProvider.GetTier0Stars(totalStars);
        _nextStarProgress.OnNext(_progressProvider.GetNextStarProgress(progress, totalStars));
        _nextStar.Value = _progressProvider.GetNextStar(_stars.Value);
        _isTierMaxed.Value = _progressProvider.GetIsTierMaxed(_stars.Value);
    }
}
