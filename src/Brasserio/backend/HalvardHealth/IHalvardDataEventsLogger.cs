namespace Brasserio.Services.Halvard.TechnicalHealth;

/// <summary>The health events' log: the same lines as the account service's.</summary>
public interface IHalvardDataEventsLogger : IHalvardLogger;
