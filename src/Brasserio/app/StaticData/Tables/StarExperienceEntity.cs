/*
 * Maps each star count to an experience factor, held as float, not double.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Stars))]
public sealed class StarExperienceEntity : AbstractEntity<StarExperienceEntity.Param>
{
    public sealed class Param
    {
        public int Stars;
        public float ExperienceFactor;
    }
}
