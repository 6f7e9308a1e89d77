namespace Brasserio.Services.BackButton;

/// <summary>The switch only; what the back button does is the panels' business.</summary>
public sealed class BackButtonService : IBackButtonService
{
    public bool IsEnabled { get; private set; } = true;

    public void SetIsEnabled(bool isEnabled) => IsEnabled = isEnabled;
}
