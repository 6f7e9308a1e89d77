using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// Plays and pauses an interface particle system with its object: at start, and as the target shows and hides.
/// A shown target plays a frame later, once it is laid out where it now stands.
/// </summary>
public sealed class UiParticleActivationView
{
    private readonly IDisposer _disposer;
    private readonly UiNode _target;
    private readonly UiParticleSystem _particleSystem;
    private readonly IReadOnlyList<UiNode> _renderers;
    private readonly FrameProvider _frames;

    public UiParticleActivationView(IDisposer disposer, UiNode target, UiParticleSystem particleSystem, IReadOnlyList<UiNode> renderers, FrameProvider frames)
    {
        _disposer = disposer;
        _target = target;
        _particleSystem = particleSystem;
        _renderers = renderers;
        _frames = frames;
    }

    public bool PlayOnStart { get; init; } = true;
    public bool PlayOnEnable { get; init; } = true;
    public bool PauseOnDisable { get; init; } = true;
    public bool ClearOnPlay { get; init; }

    public void Start()
    {
        if (PlayOnStart) Play();
        var shown = Observable.FromEvent<bool>(h => _target.ActiveInHierarchyChanged += h, h => _target.ActiveInHierarchyChanged -= h);
        if (PlayOnEnable)
            _disposer.Add(shown.Where(static active => active).SelectMany(_ => Observable.TimerFrame(1, _frames))
                // Hidden again within that frame, it stays paused.
                .Where(_ => _target.ActiveInHierarchy).Subscribe(this, static (_, view) => view.Play()));
        if (PauseOnDisable) _disposer.Add(shown.Where(static active => !active).Subscribe(this, static (_, view) => view.Pause()));
    }

    public void Play()
    {
        if (ClearOnPlay) _particleSystem.Clear();
        foreach (var renderer in _renderers) renderer.Active = true;
        _particleSystem.Play();
    }

    public void Pause()
    {
        foreach (var renderer in _renderers) renderer.Active = false;
        _particleSystem.Pause();
    }
}
