using Brasserio.Engine.Ui;

namespace Brasserio.Features.AdTickets;

/// <summary>The tickets held, as a count out of the one a skip takes.</summary>
public sealed class AdTicketsRemainingView(UiText text)
{
    public UiText Text => text;
    public string Value { get => text.Text; set => text.Text = value; }
}
