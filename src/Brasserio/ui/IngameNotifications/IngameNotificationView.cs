/*
 * Stacks one new IngameNotificationItemView per notification in a column of fixed width whose
 * height follows its content. Nothing here removes messages, as each item destroys itself when its
 * sequence ends.
 */
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.IngameNotifications;

/// <summary>The HUD's area for cash messages, stacked downwards in the order they came.</summary>
public sealed class IngameNotificationView : UiLayoutGroup
{
    public const float Width = 320f;

    private readonly TweenEngine _tweens;

    public IngameNotificationView(TweenEngine tweens) : base(nameof(IngameNotificationView))
    {
        _tweens = tweens;
        Spacing = Theme.SpacingSmall;
        ExpandCrossAxis = true;
        FitContent = true;
        Size = new(Width, 0f);
        RaycastTarget = false;
    }

    /// <summary>
    /// Builds a new list on each read, leaving out items already destroyed but still among the
    /// children.
    /// </summary>
    public IReadOnlyList<IngameNotificationItemView> Messages => Children.OfType<IngameNotificationItemView>().Where(m => !m.IsDestroyed).ToList();

    public void ShowNotification(string text, Rgba backgroundColor, float showDuration) =>
        new IngameNotificationItemView(_tweens).ShowAt(this, new InGameNotificationMessage(text, backgroundColor, showDuration));
}
