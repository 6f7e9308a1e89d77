/*
 * Runs an ability through two time windows, the running phase and the cooldown after it, and
 * derives its flags and factor from them. The manager's level selects strength, running time and
 * cooldown from the level data. Activate places both windows one after the other; Deactivate ends
 * the first and moves the second forward to now. Observers need only the reactive properties,
 * which follow the windows and the level.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// One manager's timed ability in the current restaurant. Only the cooldown is stored: a restart during the running
/// phase finds the ability cooling down until the stored end, the rest of its running time lost.
/// </summary>
public sealed class ManagerActiveEffectModel : AbstractDisposableFeature, IManagerActiveEffectModifier
{
    private readonly ITimeService _time;
    private readonly IDurationModifier _duration;
    /// <summary>
    /// Works on the saved record, unlike the running phase, whose window is held in memory.
    /// </summary>
    private readonly IDurationModifier _cooldown;
    private readonly ReactiveProperty<double> _effectValue = new();
    private readonly ReactiveProperty<double> _durationSeconds = new();
    private readonly ReactiveProperty<double> _cooldownSeconds = new();

    public ManagerActiveEffectModel(IManagerActiveEffectPersistence persistence, IManagerGameItemProvider manager, IManagersData managers,
        IManagerActiveEffectLevelsData levels, IManagerActiveEffectRequirementsData requirements, ITimeService time,
        IFactory<IDurationPersistence, IDurationModifier> durations, IFactory<DateTime, DateTime, IDurationPersistence> inMemory)
    {
        _time = time;
        foreach (var property in new IDisposable[] { _effectValue, _durationSeconds, _cooldownSeconds }) property.AddTo(Disposer);
        Rarity = manager.Rarity;
        Effect = managers.GetActiveEffect(manager.ManagerId);
        MaxLevel = levels.GetMaxLevel(Rarity, Effect);
        // The requirement is asked for without rarity or ability, so it does not depend on which
        // manager this is.
        RequiredLevel = requirements.GetRequiredLevel();

        // Start and end are the same moment in the distant past, so the ability does not begin in
        // its running phase.
        _duration = durations.Create(inMemory.Create(DateTime.MinValue, DateTime.MinValue));
        _cooldown = durations.Create(persistence.CooldownDurationPersistence);

        // Subscribing delivers the current level at once, so the three values are filled before
        // AllowStartAheadBy reads the running time below.
        manager.Level.Subscribe(level =>
        {
            // Levels beyond the last row keep that row's values: with MaxLevel 10, level 12 reads
            // row 10.
            var row = Math.Min(level, MaxLevel);
            _effectValue.Value = levels.GetFactor(Rarity, Effect, row);
            _durationSeconds.Value = levels.GetDurationSeconds(Rarity, Effect, row);
            _cooldownSeconds.Value = levels.GetCooldownSeconds(Rarity, Effect, row);
        }).AddTo(Disposer);
        // A restart during the running phase finds the cooldown starting as far ahead as the ability runs, and no further.
        _cooldown.AllowStartAheadBy(_durationSeconds.Value);

        IsActive = _duration.IsActive;
        // Running takes precedence, so the ability never reports running and cooling down
        // together.
        IsInCooldown = _duration.IsActive.CombineLatest(_cooldown.IsActive, (running, cooling) => !running && cooling)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsAvailable = manager.Level.Select(level => level >= RequiredLevel).ToReadOnlyReactiveProperty().AddTo(Disposer);
        CanActivate = IsAvailable.CombineLatest(IsActive, IsInCooldown, (available, active, cooling) => available && !active && !cooling)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        // 1 leaves a multiplied value unchanged. A level gained during the running phase changes
        // the factor immediately, while the window keeps the length it was started with.
        Factor = _effectValue.CombineLatest(IsActive, (value, active) => active ? value : 1d)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ManagerActiveEffect Effect { get; }
    public ManagerRarity Rarity { get; }
    public int MaxLevel { get; }
    public int RequiredLevel { get; }
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor { get; }
    public ReadOnlyReactiveProperty<bool> IsActive { get; }
    public ReadOnlyReactiveProperty<bool> IsInCooldown { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public ReadOnlyReactiveProperty<bool> CanActivate { get; }
    public ReadOnlyReactiveProperty<double> EffectValue => _effectValue;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public ReadOnlyReactiveProperty<double> CooldownSeconds => _cooldownSeconds;

    /// <summary>
    /// Tests only for running and cooling down; the required level is part of CanActivate, not of
    /// this check.
    /// </summary>
    public void Activate()
    {
        if (IsActive.CurrentValue || IsInCooldown.CurrentValue) return;
        // Both windows are computed from this one reading, so they meet without gap or overlap.
        // Started at 12:00:00 with 30 seconds of running time and 300 of cooldown, the ability
        // runs until 12:00:30 and cools down until 12:05:30.
        var now = _time.UtcNow;
        var duration = _durationSeconds.Value;
        _duration.StartAtUtc(now, duration);
        // Written into the record at once: a restart during the running phase still finds the cooldown.
        _cooldown.StartAtUtc(now.AddSeconds(duration), _cooldownSeconds.Value);
    }

    public void Deactivate()
    {
        if (!IsActive.CurrentValue || IsInCooldown.CurrentValue) return;
        _duration.Skip();
        // Replaces the window Activate stored. Stopped at 12:00:10 in the same example, the
        // cooldown ends at 12:05:10 instead of 12:05:30.
        _cooldown.StartNowUtc(_cooldownSeconds.Value);
    }

    /// <summary>
    /// Holds the shared dependencies, so the collection supplies only what differs per manager: the
    /// cooldown record and the game item.
    /// </summary>
    public sealed class Factory(IManagersData managers, IManagerActiveEffectLevelsData levels, IManagerActiveEffectRequirementsData requirements,
        ITimeService time, IFactory<IDurationPersistence, IDurationModifier> durations, IFactory<DateTime, DateTime, IDurationPersistence> inMemory,
        IDisposer disposer) : IFactory<IManagerActiveEffectPersistence, IManagerGameItemProvider, ManagerActiveEffectModel>
    {
        public ManagerActiveEffectModel Create(IManagerActiveEffectPersistence persistence, IManagerGameItemProvider manager)
        {
            var model = new ManagerActiveEffectModel(persistence, manager, managers, levels, requirements, time, durations, inMemory);
            model.Inject(disposer);
            return model;
        }
    }
}
