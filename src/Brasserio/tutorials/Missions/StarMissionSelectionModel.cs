/*
 * Tracks which star mission is waiting to be claimed and signals when its pop-up is due. Changes
 * of completion or claim run UpdateState, which picks the first waiting mission, and a new pick
 * leads a frame later to OnMissionToClaim. Claim acts on that pick, and the mission's claimed
 * state then moves the choice on.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>Every star mission is active at once; the first completed, unclaimed one is offered in its pop-up a frame later.</summary>
public sealed class StarMissionSelectionModel : AbstractDisposableFeature, IInitializable, IStarMissionSelectionModifier, IMissionPopUpModifier
{
    private readonly IReadOnlyList<IMissionModifier> _missions;
    private readonly IOpenPanelService _openPanelService;
    private readonly FrameProvider _frames;
    private readonly ReactiveProperty<IMissionModifier?> _firstUnclaimedMission;
    private readonly Subject<Unit> _missionToClaim;
    private bool _hasClaimedAllMissions;
    private bool _isEnabled = true;

    public StarMissionSelectionModel(IStarMissionCollectionProvider missions, IOpenPanelService openPanelService, FrameProvider frames)
    {
        _missions = missions.Missions;
        _openPanelService = openPanelService;
        _frames = frames;
        _firstUnclaimedMission = new ReactiveProperty<IMissionModifier?>(null).AddTo(Disposer);
        _missionToClaim = new Subject<Unit>().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IMissionModifier?> CurrentUnclaimedMission => _firstUnclaimedMission;
    public Observable<Unit> OnMissionToClaim => _missionToClaim;

    public void Initialize()
    {
        foreach (var mission in _missions) mission.SetIsActive(true);
        _missions.Select(m => m.IsCompleted.AsUnitObservable()).Concat(_missions.Select(m => m.IsClaimed.AsUnitObservable())).Merge()
            .Subscribe(this, static (_, model) => model.UpdateState()).AddTo(Disposer);
        UpdateState();
        // A reactive property emits its current value on subscribing, so a mission already waiting
        // at start is offered too. Closing a panel is no trigger here, unlike in
        // MissionSelectionModel.
        _firstUnclaimedMission.Where(this, static (_, model) => model.ShouldShowPopUp())
            .DelayFrame(1, _frames)
            .Subscribe(this, static (_, model) =>
            {
                // Asked again: the mission may have been claimed in the frame between.
                if (model.ShouldShowPopUp()) model._missionToClaim.OnNext(Unit.Default);
            }).AddTo(Disposer);
    }

    /// <summary>
    /// Does nothing when no mission is waiting.
    /// </summary>
    public void Claim() => _firstUnclaimedMission.Value?.Claim();

    /// <summary>
    /// Only sets the flag; a mission already waiting is not signalled by switching back on.
    /// </summary>
    public void SetIsEnabled(bool value) => _isEnabled = value;

    private bool ShouldShowPopUp() =>
        !_openPanelService.IsQueued(typeof(IStarMissionPopUp)) && !_hasClaimedAllMissions && _firstUnclaimedMission.Value is not null && _isEnabled;

    private void UpdateState()
    {
        // Set before the property below, whose change runs ShouldShowPopUp at once and reads this
        // flag. An empty list counts as all claimed.
        _hasClaimedAllMissions = _missions.All(m => m.IsClaimed.CurrentValue);
        // List order decides, not order of completion: if the second mission completes and then
        // the first, the choice moves to the first.
        _firstUnclaimedMission.Value = _missions.FirstOrDefault(m => m.IsCompleted.CurrentValue && !m.IsClaimed.CurrentValue);
    }
}
