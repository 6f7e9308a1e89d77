using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>A button that offers the video of one placement.</summary>
public interface IRewardedVideoButtonView
{
    /// <summary>The main button's clicks, and those of every further button that acts like it.</summary>
    Observable<Unit> OnButtonClicked { get; }

    AdLocation AdLocation { get; }
    string ButtonText { set; }
    bool IsInteractable { set; }

    /// <summary>Paints the button as a claim: the reward comes without a video.</summary>
    void SetOverrideInteractableButtonColor();

    void ResetButtonColors();
}
