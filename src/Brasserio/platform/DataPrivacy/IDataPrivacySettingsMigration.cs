namespace Brasserio.Features.DataPrivacy;

public interface IDataPrivacySettingsMigration
{
    /// <summary>Turns consent stored by earlier versions of the game into today's values, once.</summary>
    void Migrate();
}
