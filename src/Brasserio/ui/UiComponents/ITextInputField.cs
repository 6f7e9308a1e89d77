namespace Brasserio.Packages.UiComponents;

/// <summary>Marks a node that takes typed text: it keeps the selection while the player taps elsewhere.</summary>
public interface ITextInputField
{
}
