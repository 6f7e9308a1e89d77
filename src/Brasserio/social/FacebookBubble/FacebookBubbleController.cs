/*
 * Binds the bubble's view to its model: the constructor sets the text and subscribes to the
 * visibility, and the factory supplies the model for a given view.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.FacebookBubble;

/// <summary>Shows the login bubble exactly while its model says so.</summary>
public sealed class FacebookBubbleController : AbstractDisposableFeature
{
    public FacebookBubbleController(FacebookBubbleView view, IFacebookBubbleProvider bubble)
    {
        view.BubbleText = LocalizationService.FacebookExclusive();
        // Subscribing delivers the current value at once, so the view matches the model from the
        // start.
        bubble.IsVisible.Subscribe(view, static (visible, v) => v.IsVisible = visible).AddTo(Disposer);
    }

    public sealed class Factory(IFacebookBubbleProvider bubble, IDisposer disposer)
    {
        public FacebookBubbleController Create(FacebookBubbleView view)
        {
            var controller = new FacebookBubbleController(view, bubble);
            // The constructor takes no disposer, so it is handed over here, before the caller gets
            // the controller.
            controller.Inject(disposer);
            return controller;
        }
    }
}
