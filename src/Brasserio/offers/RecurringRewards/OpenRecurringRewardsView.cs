/*
 * Puts a labelled button on the given bar and hands itself to its controller, which writes the
 * label and subscribes to the clicks. The view holds no behaviour of its own.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The calendar's button over the world map's bar, above the way back into the restaurant.</summary>
public sealed class OpenRecurringRewardsView
{
    private const float Width = 200f;

    private readonly ReactiveButton _button;

    public OpenRecurringRewardsView(UiNode bar, IInjectableViewController<OpenRecurringRewardsView> controller)
    {
        // Anchored to the bar's top right by its own bottom right corner, so it sits above the
        // bar's edge.
        _button = bar.Add(new ReactiveButton("OpenRecurringRewards", UiSprite.Rounded(Theme.ButtonPremium))
            { Anchor = Anchors.TopRight, Pivot = Pivots.BottomRight, Position = new(-Theme.SpacingLarge, -Theme.Spacing), Size = new(Width, Theme.ButtonHeight) });
        Label = _button.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, ShrinkToFit = true, FillParent = new(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f) });
        // Must stay last: the controller uses Label and Button inside SetView.
        controller.SetView(this);
    }

    public IButton Button => _button;
    internal UiNode ButtonNode => _button;
    public UiText Label { get; }
}
