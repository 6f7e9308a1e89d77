using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>
/// Keeps three missions on offer, by ascending id: a claimed one leaves and the next unclaimed one moves up. A mission
/// to claim is offered in its pop-up a frame after it becomes current or after any panel closes, unless switched off or
/// already asked for: a pop-up's close claims and so makes the next mission current, and the close itself asks too, so
/// only a pop-up neither queued nor open is asked for.
/// </summary>
public sealed class MissionSelectionModel : AbstractDisposableFeature, IInitializable, IMissionSelectionModifier, IMissionPopUpModifier
{
    public const int MaxActiveMissions = 3;

    private readonly IReadOnlyList<IMissionModifier> _all;
    private readonly IMissionModifier[] _ordered;
    private readonly List<IMissionModifier> _active = new();
    private readonly ReactiveProperty<IReadOnlyList<IMissionModifier>> _activeMissions;
    private readonly ReactiveProperty<bool> _hasCompletedAll;
    private readonly ReactiveProperty<bool> _hasClaimedAll;
    private readonly ReactiveProperty<IMissionModifier?> _current;
    private readonly Subject<Unit> _onNewMissionAdded;
    private readonly Subject<Unit> _missionToClaim;
    private readonly IOpenPanelService _panels;
    private readonly IPanelManagementService _panelManagement;
    private readonly FrameProvider _frames;
    private bool _claimedSinceRefill;
    private bool _isEnabled = true;

    public MissionSelectionModel(IMissionCollectionProvider missions, IOpenPanelService panels, IPanelManagementService panelManagement, FrameProvider frames)
    {
        _all = missions.Missions;
        _ordered = _all.OrderBy(m => m.ObjectiveId).ToArray();
        _panels = panels;
        _panelManagement = panelManagement;
        _frames = frames;
        _activeMissions = new ReactiveProperty<IReadOnlyList<IMissionModifier>>(Array.Empty<IMissionModifier>()).AddTo(Disposer);
        _hasCompletedAll = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _hasClaimedAll = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _current = new ReactiveProperty<IMissionModifier?>(null).AddTo(Disposer);
        _onNewMissionAdded = new Subject<Unit>().AddTo(Disposer);
        _missionToClaim = new Subject<Unit>().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> HasCompletedAllMissions => _hasCompletedAll;
    public ReadOnlyReactiveProperty<bool> HasClaimedAllMissions => _hasClaimedAll;
    public ReadOnlyReactiveProperty<IReadOnlyList<IMissionModifier>> ActiveMissions => _activeMissions;
    public ReadOnlyReactiveProperty<IMissionModifier?> CurrentUnclaimedMission => _current;
    public Observable<Unit> OnNewMissionAdded => _onNewMissionAdded;
    public Observable<Unit> OnMissionToClaim => _missionToClaim;

    public void Initialize()
    {
        _all.Select(m => m.IsCompleted.AsUnitObservable()).Concat(_all.Select(m => m.IsClaimed.AsUnitObservable())).Merge()
            .Subscribe(this, static (_, model) => model.UpdateState()).AddTo(Disposer);
        UpdateState();
        _panelManagement.OnPanelClosed.AsUnitObservable().Merge(_current.AsUnitObservable())
            .Where(this, static (_, model) => model.ShouldShowPopUp())
            .DelayFrame(1, _frames)
            .Subscribe(this, static (_, model) =>
            {
                // Asked again: two triggers of one frame both passed before either queued it, or the mission was claimed meanwhile.
                if (model.ShouldShowPopUp()) model._missionToClaim.OnNext(Unit.Default);
            }).AddTo(Disposer);
    }

    public void Claim()
    {
        if (_current.Value is not { } mission) return;
        _claimedSinceRefill = true;
        mission.Claim();
    }

    public bool TryGetActiveMission(int index, out IMissionModifier? mission)
    {
        mission = index >= 0 && index < _active.Count ? _active[index] : null;
        return mission is not null;
    }

    public void SetIsEnabled(bool value) => _isEnabled = value;

    public bool ShouldShowPopUp() =>
        !_panels.IsQueued(typeof(IMissionPopUp)) && !_panelManagement.IsPanelOpen(typeof(IMissionPopUp)) && !_hasClaimedAll.Value && _current.Value is not null
        && _isEnabled;

    private void UpdateState()
    {
        var changed = false;
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (!_active[i].IsClaimed.CurrentValue) continue;
            _active[i].SetIsActive(false);
            _active.RemoveAt(i);
            changed = true;
        }
        _hasCompletedAll.Value = _all.All(m => m.IsCompleted.CurrentValue);
        _hasClaimedAll.Value = _all.All(m => m.IsClaimed.CurrentValue);
        // Chosen before the refill: a mission that moves up becomes current at a later update.
        _current.Value = _active.FirstOrDefault(m => m.IsCompleted.CurrentValue && !m.IsClaimed.CurrentValue);
        if (!_hasClaimedAll.Value && _active.Count < MaxActiveMissions)
        {
            var added = 0;
            foreach (var mission in _ordered)
            {
                if (_active.Count >= MaxActiveMissions) break;
                if (_active.Contains(mission) || mission.IsClaimed.CurrentValue) continue;
                _active.Add(mission);
                added++;
            }
            foreach (var mission in _active.ToArray()) mission.SetIsActive(true);
            changed |= added > 0;
            if (added > 0 && _claimedSinceRefill)
            {
                _claimedSinceRefill = false;
                _onNewMissionAdded.OnNext(Unit.Default);
            }
        }
        if (changed) _activeMissions.Value = _active.ToArray();
    }
}
