/*
 * Checks that a social login raises the card Legendary2 to its top level and that this outlasts a
 * logout. Start builds a small economy with one record per card, then injects and initializes the
 * reward model over it. Tests set the stub's login state and the saved record before Start to
 * describe how the game begins, or change the login afterwards to test the live reaction.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Facebook;
using Brasserio.Features.Facebook.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Managers.Cards;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>The legendary card the social login brings, over the real cards of a small economy.</summary>
public sealed class FacebookLoginRewardModelTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly StubFacebookService _facebook = new();
    private readonly FacebookLoginRewardSavegame _record = new();
    private EconomyFixture? _economy;
    private CardsCollectionModel? _cards;

    /// <summary>
    /// The model is released before the economy its cards come from; the economy is null if Start
    /// never ran.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _economy?.Dispose();
    }

    /// <summary>
    /// Usable only after Start, which fills _cards.
    /// </summary>
    private ICardGameItemProvider Card => _cards![CardId.Legendary2].Provider;

    private void Start()
    {
        // Each card gets the record id 100 plus its enum value, so a card of value 3 becomes item
        // 103.
        _economy = new EconomyFixture(items: Enum.GetValues<CardId>().Select(id =>
            EconomyFixture.Record(100 + (int)id, GameItemType.CollectibleCard, (int)id)));
        _cards = new CardsCollectionModel(_economy.Items, new NoCardEffects());
        var persistence = new FacebookLoginRewardPersistence(_record);
        _disposer.OnDisposal(persistence.Dispose);
        var model = new FacebookLoginRewardModel(_cards, _facebook, persistence);
        model.Inject(_disposer);
        model.Initialize();
    }

    /// <summary>
    /// Either a login now or a remembered one is enough for the card.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void The_card_is_at_its_top_level_at_the_start_only_once_the_player_has_logged_in(bool loggedInNow, bool loggedInBefore, bool maxed)
    {
        _facebook.LoggedIn.Value = loggedInNow;
        _record.HasLoggedIn = loggedInBefore;

        Start();

        Assert.Equal(maxed, Card.IsMaxLevel.CurrentValue);
        // In the second row the record starts false and must turn true, so a login found at the
        // start is saved as well.
        Assert.Equal(maxed, _record.HasLoggedIn);
    }

    [Fact]
    public void A_login_during_the_game_grants_the_card_at_once_and_remembers_it_past_a_logout()
    {
        Start();
        Assert.False(Card.IsMaxLevel.CurrentValue);

        _facebook.LoggedIn.Value = true;
        Assert.True(Card.IsMaxLevel.CurrentValue);
        // Logging out must undo neither the record nor the card.
        _facebook.LoggedIn.Value = false;

        Assert.True(_record.HasLoggedIn);
        Assert.True(Card.IsMaxLevel.CurrentValue);
    }
}
