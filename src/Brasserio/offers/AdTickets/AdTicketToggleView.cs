using Brasserio.Engine.Ui;

namespace Brasserio.Features.AdTickets;

/// <summary>What shows while tickets pay for adverts and none is left: the way to more.</summary>
public sealed class AdTicketToggleView(UiNode toggleView)
{
    public bool IsVisible { get => toggleView.Active; set => toggleView.Active = value; }
}
