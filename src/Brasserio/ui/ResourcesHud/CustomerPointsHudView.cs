/*
 * Builds a counter chip whose label and info button are laid out once in the constructor;
 * afterwards only their visibility changes, through the two write-only properties.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Managers.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ResourcesHud;

/// <summary>The customer-points counter, with a small info button at its end; hidden until its controller shows it.</summary>
public sealed class CustomerPointsHudView : UiNode, IInjectableView
{
    private const float InfoSize = 28f;

    public CustomerPointsHudView() : base(nameof(CustomerPointsHudView))
    {
        Size = CounterChip.Size;
        RaycastTarget = false;
        Active = false;
        Add(CounterChip.Background());
        // The right margin keeps the button's 28 units plus one spacing free, so the number does
        // not run under the button; the space stays reserved while the button is hidden.
        Label = CounterChip.AddLabel(this, new Thickness(Theme.Spacing, 0f, InfoSize + Theme.Spacing, 0f));
        InfoButton = Add(ManagerViewParts.InfoButton("InfoButton", Anchors.MiddleRight, new(-Theme.SpacingSmall, 0f), InfoSize));
        InfoButton.Pivot = Pivots.MiddleRight;
        // Has its own flag, so showing the counter does not bring the button with it.
        InfoButton.Active = false;
    }

    public UiText Label { get; }

    public ReactiveButton InfoButton { get; }

    public bool ShowCustomerPoints { set => Active = value; }

    public bool ShowInfoButton { set => InfoButton.Active = value; }
}
