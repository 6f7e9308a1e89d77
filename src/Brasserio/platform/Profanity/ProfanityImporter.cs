using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Profanity.Data;

/// <summary>The forbidden words as one set; the same in every restaurant.</summary>
public sealed class ProfanityImporter(ProfanityListEntity list) : AbstractImporter, IProfanityData
{
    private readonly HashSet<string> _words = list.Params.Select(row => row.Word).ToHashSet(StringComparer.Ordinal);

    public bool IsProfanity(string word) => _words.Contains(word);
}
