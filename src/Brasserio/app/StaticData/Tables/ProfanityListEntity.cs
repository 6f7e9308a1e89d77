namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Word), Ordered = false)]
public sealed class ProfanityListEntity : AbstractEntity<ProfanityListEntity.Param>, IRowRules
{
    // A name is split at spaces and each word lower-cased before the lookup: any other row could never match.
    public IEnumerable<string> Problems()
    {
        for (var i = 0; i < Params.Count; i++)
        {
            var word = Params[i].Word;
            if (word.Length == 0 || word.Contains(' '))
                yield return $"row {i + 1}: \"{word}\" is not one word.";
            else if (word != word.ToLowerInvariant())
                yield return $"row {i + 1}: \"{word}\" is not in lower case.";
        }
    }

    public sealed class Param
    {
        public string Word = string.Empty;
    }
}
