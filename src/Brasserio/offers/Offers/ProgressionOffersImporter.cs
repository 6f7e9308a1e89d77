using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class ProgressionOffersImporter(ProgressionOffersEntity offers) : IProgressionOffersData
{
    private readonly IapId[] _ids = offers.Params.Select(o => (IapId)o.IapId).ToArray();

    public IapId[] IapIds => _ids.ToArray();
}
