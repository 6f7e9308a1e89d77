/*
 * Exposes a provider and a modifier side by side, given as two objects or as one that serves as
 * both.
 */
namespace Brasserio.Packages.ValueHelpers;

public abstract class AbstractProviderModifierBundle<TProvider, TModifier, TConcrete> : IProviderModifierBundle<TProvider, TModifier>
    where TConcrete : TProvider, TModifier
{
    protected AbstractProviderModifierBundle(TProvider provider, TModifier modifier)
    {
        Provider = provider;
        Modifier = modifier;
    }

    /// <summary>
    /// For a class, both properties refer to the same object.
    /// </summary>
    protected AbstractProviderModifierBundle(TConcrete concrete)
    {
        Provider = concrete;
        Modifier = concrete;
    }

    public TProvider Provider { get; }
    public TModifier Modifier { get; }
}
