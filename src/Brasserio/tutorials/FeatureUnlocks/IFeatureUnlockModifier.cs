namespace Brasserio.Features.FeatureUnlocks;

public interface IFeatureUnlockModifier : IFeatureUnlockProvider
{
    /// <summary>Unlocks or locks without cost (start data, tutorials, cheats).</summary>
    void SetIsUnlocked(bool value);

    /// <summary>Buys the unlock when it can be bought now; does nothing otherwise.</summary>
    void Unlock();
}
