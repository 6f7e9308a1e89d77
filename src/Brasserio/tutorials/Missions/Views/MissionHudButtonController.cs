using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Missions.Views;

/// <summary>
/// The HUD's mission button. The mission panel and the list of missions behind its bubble are not in the game yet,
/// so nothing binds the factory and the HUD keeps the button hidden; the missions' installer binds it in regular
/// restaurants once they exist.
/// </summary>
public sealed class MissionHudButtonController : AbstractDisposableFeature, IInitializable
{
    private readonly MissionHudButtonView _view;

    private MissionHudButtonController(MissionHudButtonView view) => _view = view;

    public void Initialize() => _view.IsBubbleVisible = false;

    public sealed class Factory(IDisposer disposer) : IFactory<MissionHudButtonView, MissionHudButtonController>
    {
        public MissionHudButtonController Create(MissionHudButtonView view)
        {
            var controller = new MissionHudButtonController(view);
            controller.Inject(disposer);
            return controller;
        }
    }
}
