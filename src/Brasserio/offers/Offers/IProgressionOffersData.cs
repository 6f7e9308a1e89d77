using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Data;

public interface IProgressionOffersData
{
    IapId[] IapIds { get; }
}
