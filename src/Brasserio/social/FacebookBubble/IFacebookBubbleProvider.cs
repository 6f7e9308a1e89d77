/*
 * Lets the bubble's display follow a visibility flag it cannot change.
 */
using R3;

namespace Brasserio.Features.FacebookBubble;

public interface IFacebookBubbleProvider
{
    ReadOnlyReactiveProperty<bool> IsVisible { get; }
}
