/*
 * Ties one friend's facade to one row view. The constructor does all the wiring and hands each
 * subscription to Disposer, so the row follows the facade until the controller is disposed. Data
 * changes run Refresh, the boost state and remaining seconds go straight to the view, and the
 * avatar takes a delayed path of its own through ShowAvatar.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerVisits;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Friends.Views;

/// <summary>One friend's row over its facade: shown only for a visible friend, the boost button or the rest left, the avatar a frame after it changed.</summary>
public sealed class FriendsListItemController : AbstractDisposableFeature
{
    private readonly IFriendFacade _facade;
    private readonly FriendsListItemView _view;
    private readonly PlayerRatingConfig _ratings;
    private readonly ILogger _logger;

    public FriendsListItemController(IFriendFacade facade, FriendsListItemView view, PlayerRatingConfig ratings, IPlayerProfileSelectionModifier profiles,
        ISocialInteractionEventBus bus, ISocialInteractionPayloadFactory payloads, FrameProvider frames, ILogger logger)
    {
        _facade = facade;
        _view = view;
        _ratings = ratings;
        _logger = logger;
        view.BoostLabel.Text = LocalizationService.FriendsBoost();
        // Prepend runs Refresh once on subscribing, so the row is filled before the facade reports
        // its first change.
        facade.OnDataChanged.Prepend(Unit.Default).Subscribe(this, static (_, c) => c.Refresh()).AddTo(Disposer);
        facade.IsActive.Subscribe(view, static (active, v) => v.ShowBoostActive(active)).AddTo(Disposer);
        facade.EndsInSeconds.Subscribe(view, static (seconds, v) => v.BoostTime = LocalizationService.DurationAdaptiveShortWithIcon(seconds, 2)).AddTo(Disposer);
        view.BoostButton.OnButtonClicked().Subscribe((facade, bus, payloads), static (_, s) =>
        {
            // The payload goes out only when TryActivate returns true; a refused click publishes
            // nothing.
            if (s.facade.TryActivate()) s.bus.Publish(s.payloads.CreateIndividualFriendBoostPayload());
        }).AddTo(Disposer);
        view.OpenProfileButton.OnButtonClicked().Subscribe((facade, profiles), static (_, s) => s.profiles.TryOpenFor(s.facade.PlayerId)).AddTo(Disposer);
        facade.OnAvatarChanged.DelayFrame(1, frames).Subscribe(this, static (_, c) => c.ShowAvatar()).AddTo(Disposer);
    }

    private void Refresh()
    {
        _view.Active = _facade.IsVisible;
        _view.PlayerName = _facade.Name;
        // Null makes the view hide the icon, so the config is never asked for a sprite for None.
        _view.ShowRating(_facade.Rating == PlayerRatingType.None ? null : _ratings.GetRatingSprite(_facade.Rating));
    }

    private void ShowAvatar()
    {
        // Visibility is read a frame after the signal, so a friend hidden in between is skipped.
        if (!_facade.IsVisible) return;
        if (_facade.Avatar.AvatarSkin.Count == 0)
        {
            _logger.Warning($"The skin of {_view.Name} was set too early: it holds no attachment yet.");
            return;
        }
        _view.Avatar.SetSkin(_facade.Avatar.AvatarSkin);
    }
}
