using Brasserio.Engine.Ui;
using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>A video button that tells a ticket's skip from a video, with the ticket's mark while the player holds any.</summary>
public sealed class AdTicketRewardedVideoLocalizationView(RewardedVideoButtonView button, UiNode adTicketIcon) : IRewardedVideoButtonView
{
    public RewardedVideoButtonView Button => button;
    public UiNode AdTicketIcon => adTicketIcon;

    public Observable<Unit> OnButtonClicked => button.OnButtonClicked;
    public AdLocation AdLocation => button.AdLocation;
    public string ButtonText { get => button.ButtonText; set => button.ButtonText = value; }
    public bool IsInteractable { set => button.IsInteractable = value; }
    public void SetOverrideInteractableButtonColor() => button.SetOverrideInteractableButtonColor();
    public void ResetButtonColors() => button.ResetButtonColors();
}
