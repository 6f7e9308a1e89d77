/*
 * An answer without content: its arrival is all it tells.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class UpdatePlayerStatisticsResult;
