namespace Lanternfall.Game.Net.Exploring;

/// <summary>Fetches the teams that are out exploring.</summary>
public sealed class QZ_ClientExploreListGet() : KX_Client("/qz_explore_list_get.php")
{
    protected override ReplyKey[] Keys => [ExploreKeys.Teams, ExploreKeys.Count];

    public void Execute() => Post();
}
