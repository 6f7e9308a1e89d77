namespace Brasserio.Services.Backend.Invites;

/// <summary>How the host hands a link to the player: the window copies it and says so.</summary>
public interface IShareSheet
{
    void Share(string link);
}
