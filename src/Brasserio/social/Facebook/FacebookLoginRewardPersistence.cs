/*
 * Offers the savegame's login flag as a reactive property and copies its changes into the same
 * record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Facebook.Persistence;

public sealed class FacebookLoginRewardPersistence : RecordPersistence<FacebookLoginRewardSavegame, FacebookLoginRewardPersistence>,
    IFacebookLoginRewardPersistence, IDisposable
{
    public FacebookLoginRewardPersistence(FacebookLoginRewardSavegame savegame) : base(savegame)
    {
        HasLoggedIn = new ReactiveProperty<bool>(savegame.HasLoggedIn);
        // Subscribing delivers the current value at once, so the loaded flag is first written back
        // unchanged, and later values follow as they are set.
        HasLoggedIn.Subscribe(savegame, static (value, record) => record.HasLoggedIn = value);
    }

    public ReactiveProperty<bool> HasLoggedIn { get; }

    public void Dispose() => HasLoggedIn.Dispose();
}
