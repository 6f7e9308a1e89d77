/*
 * Fills the info panel's title and lines with localized text through the base controller's
 * InitializeView hook, and leaves the opening to the base class and the strategy passed to it.
 */
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Friends.Views;

/// <summary>The friends' info panel, over the social hub; it only tells.</summary>
public sealed class FriendsInfoPanelController(Lazy<FriendsInfoPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IFriendBoostsData boosts, IDisposer disposer) : PanelController<FriendsInfoPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        View.Title = LocalizationService.Friends();
        View.Info[0].Text = LocalizationService.FriendsInfo1();
        View.Info[1].Text = LocalizationService.FriendsInfo2();
        // The indices follow the view's rows from top to bottom, so this text stands beside the
        // hourglass. The seconds are read once, when the view is initialized.
        View.Info[2].Text = LocalizationService.FriendsInfo3(boosts.SecondsPerFriend);
    }
}
