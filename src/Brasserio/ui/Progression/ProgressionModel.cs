using Brasserio.Features.Analytics;
using Brasserio.Features.Facebook;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Progression;

/// <summary>
/// Reports two progression milestones: every change of the shown restaurant's stars (a fall too, the last of a
/// frame) and the social login, once per game scope start while logged in.
/// </summary>
public sealed class ProgressionModel(
    IStarsCollectionProvider stars,
    IFacebookService facebook,
    IProgressionMilestoneEventBus bus,
    IRestaurantEventPayloadFactory payloads,
    FrameDispatcher dispatcher) : AbstractDisposableFeature, IInitializable
{
    public const string FacebookConnected = "FacebookConnected";

    public void Initialize()
    {
        stars.Current.Stars.SkipValueOnSubscribe().OncePerFrame(dispatcher.EndOfFrame)
            .Subscribe(count => bus.Publish(payloads.CreateStarUnlockedPayload(count))).AddTo(Disposer);
        facebook.UserLoggedIn.Where(loggedIn => loggedIn)
            .Subscribe(_ => bus.Publish(new ProgressionMilestoneEventPayload(FacebookConnected, new Dictionary<string, object?>()))).AddTo(Disposer);
    }
}
