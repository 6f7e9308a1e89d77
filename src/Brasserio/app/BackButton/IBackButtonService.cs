namespace Brasserio.Services.BackButton;

/// <summary>Whether the back button (Escape) reaches the game; panels switch it off while they must not be left.</summary>
public interface IBackButtonService
{
    bool IsEnabled { get; }
    void SetIsEnabled(bool isEnabled);
}
