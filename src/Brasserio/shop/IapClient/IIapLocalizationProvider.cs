namespace Brasserio.Services.IapClient;

/// <summary>The texts the store layer shows before the store has answered.</summary>
public interface IIapLocalizationProvider
{
    /// <summary>Shown in place of a price while the store's data is missing.</summary>
    string LoadingDots();
}
