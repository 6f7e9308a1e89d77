using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>
/// Fills the mission panel's next-star entry from the current restaurant's stars and experience: the star to reach
/// and how far the experience is toward it. The diamond tier has no next star, so no entry.
/// </summary>
public sealed class StarMissionItemController : AbstractDisposableFeature
{
    private readonly IStarMissionItemView _view;
    private readonly IStarsProvider _starsProvider;
    private readonly IStarsExperienceProvider _starsExperienceProvider;

    public StarMissionItemController(IStarMissionItemView view, IStarsCollectionProvider stars, IStarsExperienceProvider starsExperienceProvider,
        FrameDispatcher dispatcher)
    {
        _view = view;
        _starsProvider = stars.Current;
        _starsExperienceProvider = starsExperienceProvider;
        _starsProvider.TotalStarsProgress.Subscribe(this, static (_, controller) => controller.OnStarsProgress()).AddTo(Disposer);
        starsExperienceProvider.TotalXp.AsUnitObservable().Merge(starsExperienceProvider.NextRequiredXp.AsUnitObservable())
            .OncePerFrame(dispatcher.EndOfFrame)
            .Where(this, static (_, controller) => !controller.IsDiamond)
            .Subscribe(this, static (_, controller) => controller.OnExperience()).AddTo(Disposer);
    }

    private bool IsDiamond => _starsProvider.StarsTier.CurrentValue == StarsTier.Tier3;

    private void OnStarsProgress()
    {
        _view.IsVisible = !_starsProvider.IsTierMaxed.CurrentValue && !IsDiamond;
        if (!IsDiamond)
            _view.DescriptionText = LocalizationService.StarsMissionDescription(_starsProvider.NextStar.CurrentValue, _starsProvider.StarsTier.CurrentValue);
    }

    private void OnExperience()
    {
        var total = _starsExperienceProvider.TotalXp.CurrentValue;
        var required = _starsExperienceProvider.NextRequiredXp.CurrentValue;
        // Before the ladder's first lookup the required experience is still 0: show an empty bar rather than a division by zero.
        _view.Progress = required > 0 ? total / (float)required : 0f;
        _view.ProgressText = LocalizationService.XOutOfY(total, required);
    }
}
