using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface ITimedOffersData
{
    IapId[] IapIds { get; }
}
