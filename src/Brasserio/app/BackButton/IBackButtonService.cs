using R3;

namespace Brasserio.Services.BackButton;

/// <summary>The back key (Escape) as a stream that a screen can switch off while it must not be left.</summary>
public interface IBackButtonService : ITogglableFeature
{
    /// <summary>One value per accepted press; presses while switched off are dropped.</summary>
    Observable<Unit> OnBackButtonPressed { get; }
}
