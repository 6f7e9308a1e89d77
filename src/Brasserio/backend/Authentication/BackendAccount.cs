namespace Brasserio.Services.Authentication;

/// <summary>The account one successful login gave: its PlayFab player id.</summary>
public sealed record BackendAccount(string AccountId);
