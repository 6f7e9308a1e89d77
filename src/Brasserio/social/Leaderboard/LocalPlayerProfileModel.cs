using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.Friends;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Social;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using R3;

namespace Brasserio.Features.Leaderboard;

/// <summary>The player's own entry on the friends leaderboard: the display name, the own avatar, the customer points gained in all, the rating the backend counts.</summary>
public sealed class LocalPlayerProfileModel : AbstractDisposableFeature, ILeaderboardRankModifier
{
    private readonly INameCustomizationProvider _name;
    private readonly ReadOnlyReactiveProperty<double> _points;

    public LocalPlayerProfileModel(INameCustomizationProvider name, IAvatarCustomizationSkinCollectionProvider skins, ICurrencyStatisticsCollectionProvider statistics,
        IBackendConnectionService backend, IPlayerProfileBackendService profiles, ISocialPanelTabsSelectionProvider tabs, R3.FrameProvider frames, ILogger logger)
    {
        _name = name;
        // A savegame that has never counted customer points has no record of them: nothing gained yet.
        _points = statistics.All.FirstOrDefault(static s => s.CurrencyType == CurrencyType.CustomerPoints)?.CumulativeAmountGained
            ?? new ReactiveProperty<double>(0);
        Avatar = skins.Local;
        OnDataChanged = Observable.Merge(_points.AsUnitObservable(), name.Name.AsUnitObservable());
        OnAvatarChanged = Observable.Merge(skins.Local.OnSkinsUpdated,
            tabs.SelectedCategory.Where(static tab => tab is SocialTabType.Friends or SocialTabType.Leaderboard).Take(1).DelayFrame(1, frames).AsUnitObservable());
        backend.IsBackendAvailable.Where(static available => available).Subscribe(_ =>
            profiles.GetProfile().Take(1).Subscribe(profile => Rating = profile.Statistics.Rating, result =>
            {
                if (result.IsFailure) BackendFailures.Log(logger, result.Exception, "Failed to get profile.");
            })).AddTo(Disposer);
    }

    public bool IsVisible => true;
    public string Name => _name.Name.CurrentValue;
    public PlayerRatingType Rating { get; private set; }
    public IAvatarCustomizationSkinProvider Avatar { get; }
    public int Rank { get; private set; }
    public double Value => _points.CurrentValue;
    public Observable<Unit> OnDataChanged { get; }
    public Observable<Unit> OnAvatarChanged { get; }

    /// <summary>The player's own points change with every change of the statistic.</summary>
    public Observable<double> OnValueChanged => _points;

    public void SetRank(int value) => Rank = value;
}
