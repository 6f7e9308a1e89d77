using R3;

namespace Brasserio.Features.EventRestaurants;

public interface IEventEndPopupProvider
{
    /// <summary>False for the first 3.5 s of each showing: the close button waits for the player to read.</summary>
    ReadOnlyReactiveProperty<bool> CanContinue { get; }

    /// <summary>Each event means: open the pop-up now.</summary>
    Observable<Unit> DisplayPopup { get; }
}
