/*
 * Checks the smoke puff from request to screen: ShowAt on the model makes the controller play the
 * effect on the view, whose tweens move only when Run advances the UI. The constructor wires the
 * three together, and the controller must be injected and initialized before a test asks for a
 * puff.
 */
using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.SmokeParticles;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Ui;

namespace Brasserio.Tests.Restaurants.SmokeParticles;

public sealed class SmokeParticleEffectTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly GameUi _ui = new();
    private readonly SmokeParticleEffectModel _model = new();
    private readonly SmokeParticleEffectView _view;

    public SmokeParticleEffectTests()
    {
        var world = new WorldUiLayer();
        _ui.Attach(world.Canvas);
        _view = new SmokeParticleEffectView(world, new GameCameraView(world), _ui.Tweens);
        var controller = new SmokeParticleEffectController(_view, _model);
        controller.Inject(_disposer);
        controller.Initialize();
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_puff_plays_at_the_position_on_the_ground_plane_and_goes_when_it_has_faded()
    {
        _model.ShowAt(new Vector3(120, -40, 7));

        // The height of 7 is dropped: the puff is placed at z 0.
        Assert.Equal(new Vector3(120, -40, 0), _view.Parent.WorldPosition);
        Assert.True(_view.Parent.Active);
        Run(SmokeParticleEffectView.Duration + 0.05f);
        Assert.False(_view.Parent.Active);
    }

    [Fact]
    public void A_second_puff_cuts_the_first_short_and_starts_over_where_it_is_asked()
    {
        _model.ShowAt(Vector3.Zero);
        Run(SmokeParticleEffectView.Duration / 2);

        _model.ShowAt(new Vector3(50, 50, 0));
        Assert.Equal(0f, _view.Particles.Position, 3);
        // By now 1.25 durations have passed since the first puff, but only 0.75 since the second.
        // Still being active shows that the first one's end does not hide the second.
        Run(SmokeParticleEffectView.Duration * 0.75f);

        Assert.True(_view.Parent.Active);
        Assert.Equal(new Vector3(50, 50, 0), _view.Parent.WorldPosition);
    }

    private void Run(float seconds)
    {
        // Steps of a 60th of a second, as frames would, until at least the asked time has passed.
        for (var t = 0f; t < seconds; t += 1 / 60f) _ui.Update(1 / 60.0);
    }
}
