using Brasserio.Features.Analytics;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.Panels;
using Brasserio.Features.PlayerVisits;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.PlayerProfiles.Views;

/// <summary>
/// The profile panel over the selected profile: every opening records the visit and marks the rating given; add and
/// remove go one at a time behind the loading overlay, a failure told by a banner.
/// </summary>
public sealed class PlayerProfilePanelController(Lazy<PlayerProfilePanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IPlayerProfileSelectionProvider selection, IPlayerVisitCollectionProvider visits, IFriendLinkingModifier linking, IFriendFacadeCollectionProvider facades,
    PlayerRatingConfig ratings, IManualTriggeredLoadingOverlayModifier overlay, IFeedbackBannerModifier banner, ISocialInteractionEventBus bus,
    ISocialInteractionPayloadFactory payloads, IDisposer disposer)
    : PanelController<PlayerProfilePanelView>(view, panelOpenStrategy, openPanelService, disposer, selection.OnOpenAsked)
{
    private readonly SerialDisposable _visit = new();
    private readonly SerialDisposable _link = new();
    private IPlayerVisitModifier? _current;

    protected override void InitializeView()
    {
        Disposable.Combine(_visit, _link).AddTo(Disposer);
        selection.Selected.Subscribe(this, static (profile, c) => c.Show(profile)).AddTo(Disposer);
        View.AddFriendButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Link(add: true)).AddTo(Disposer);
        View.RemoveFriendButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Link(add: false)).AddTo(Disposer);
        facades.IsMaxed.Subscribe(View, static (maxed, v) => v.AddFriendButton.Interactable = !maxed).AddTo(Disposer);
        View.RateTitle = LocalizationService.RateProfile();
        View.PointsTitle = LocalizationService.HappyCustomersServedTitle();
        View.StarsTitle = LocalizationService.StarsEarned();
        View.AddFriendText.Text = LocalizationService.AddFriend();
        View.RemoveFriendText.Text = LocalizationService.RemoveFriend();
        foreach (var button in View.RatingButtons)
        {
            var type = button.Type;
            button.Button.OnButtonClicked().Subscribe(_ => _current?.SetRating(type)).AddTo(Disposer);
        }
        // The panel opens after its first selection: show that one.
        Show(selection.Current);
    }

    private void Show(IPlayerProfileModifier profile)
    {
        View.PlayerName = profile.Name;
        View.Points = LocalizationService.CurrencyAmount(profile.CustomerPoints);
        View.ShowRating(profile.Rating == PlayerRatingType.None ? null : ratings.GetRatingSprite(profile.Rating));
        foreach (var (tier, shown) in StarRows.Visible(profile.Stars)) View.ShowStars(tier, shown, LocalizationService.Number(profile.Stars.GetValueOrDefault(tier)));
        View.Portrait.SetSkin(profile.Avatar.AvatarSkin);
        View.Figure.SetSkin(profile.Avatar.Skins.Front);
        _current = visits.GetOrCreate(profile.PlayerId);
        _visit.Disposable = _current.Rating.Subscribe(View, static (rating, v) =>
        {
            foreach (var button in v.RatingButtons) button.IsMarked = button.Type == rating;
        });
        ShowFriendState(profile.IsFriend);
    }

    private void ShowFriendState(bool isFriend)
    {
        View.AddFriendParent.Active = !isFriend;
        View.RemoveFriendParent.Active = isFriend;
    }

    private void Link(bool add)
    {
        var profile = selection.Current;
        overlay.Show(true);
        View.AddFriendButton.Interactable = false;
        View.RemoveFriendButton.Interactable = false;
        _link.Disposable = (add ? linking.AddUniDirectional(profile) : linking.Remove(profile)).Subscribe(_ =>
        {
            bus.Publish(add ? payloads.CreateAddFriendPayload(profile.PlayerId, false) : payloads.CreateRemoveFriendPayload(profile.PlayerId));
            profile.SetIsFriend(add);
            ShowFriendState(add);
        }, result =>
        {
            EndLink();
            if (result.IsFailure)
                banner.ShowBanner(result.Exception is FriendLinkException link
                    ? LocalizationService.FriendLinkErrorMessage(link)
                    : LocalizationService.FriendLinkErrorMessage(FriendLinkError.Unknown));
        });
    }

    private void EndLink()
    {
        overlay.Show(false);
        View.AddFriendButton.Interactable = !facades.IsMaxed.CurrentValue;
        View.RemoveFriendButton.Interactable = true;
    }
}
