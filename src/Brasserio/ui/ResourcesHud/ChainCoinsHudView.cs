using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.ResourcesHud;

/// <summary>The chain-coins counter: the coin beside the bare number, hidden until its controller shows it.</summary>
public sealed class ChainCoinsHudView : UiNode, IInjectableView
{
    public ChainCoinsHudView() : base(nameof(ChainCoinsHudView))
    {
        // Narrow: chain coins come by the few, and a manager's card starts just right of the corner.
        Size = new(120f, CounterChip.Size.Y);
        RaycastTarget = false;
        Active = false;
        Add(CounterChip.Background());
        // The coin has no inline form in amounts, so it stands beside the number.
        Add(new UiText("Icon", InLineSprite.ChainCoins)
        {
            FontSize = Theme.FontButton, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, Alignment = TextAnchor.MiddleCenter,
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(CounterChip.Size.Y, CounterChip.Size.Y), Position = new(Theme.SpacingSmall, 0f),
        });
        Label = CounterChip.AddLabel(this, new Thickness(CounterChip.Size.Y, 0f, Theme.Spacing, 0f));
    }

    public UiText Label { get; }

    public static CurrencyType CurrencyType => CurrencyType.ChainCoins;

    public bool ShowChainCoins { set => Active = value; }
}
