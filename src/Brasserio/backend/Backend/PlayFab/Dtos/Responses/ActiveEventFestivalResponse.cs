using Brasserio.Features.EventFestivals;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

/// <summary>No "activeEvent": no event festival is scheduled now.</summary>
public sealed class ActiveEventFestivalResponse
{
    public EventFestivalDto? activeEvent;
}
