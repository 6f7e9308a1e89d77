namespace Brasserio.Features.Managers;

public interface IManagerActiveEffectModifier : IManagerActiveEffectProvider
{
    /// <summary>Starts the running phase and stores the cooldown that follows it; does nothing while running or cooling down.</summary>
    void Activate();

    /// <summary>Ends a running phase now and starts the full cooldown from now; does nothing otherwise.</summary>
    void Deactivate();
}
