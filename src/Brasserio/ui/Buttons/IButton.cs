using R3;

namespace Brasserio.Features.Buttons;

/// <summary>What controllers use of a tappable control: its flag and its streams, never engine callbacks.</summary>
public interface IButton
{
    bool Interactable { get; set; }
    bool IsButtonPressed { get; }

    /// <summary>The finger went down, interactable or not.</summary>
    Observable<Unit> OnButtonPressed();

    /// <summary>A tap while interactable.</summary>
    Observable<Unit> OnButtonClicked();

    /// <summary>A tap while not interactable, so the feature can say why the action is unavailable.</summary>
    Observable<Unit> OnInactiveButtonClicked();
}
