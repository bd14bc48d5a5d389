/*
 * Turns a player into a fresh account by deleting the documents stored under their key prefix,
 * then filling in the profile.
 */
namespace Marktide.Server.Accounts;

internal static class StarterAccount
{
    /// <summary>Replaces whatever the player had with what a new account starts with.</summary>
    public static void Grant(Player player)
    {
        var world = player.World;
        world.Documents.KeysUnder(Player.KeyPrefix(player.Id)).ForEach(world.Documents.Delete);

        var profile = player.Profile;
        profile.Name = Names.ForNewPlayer(player.Id);
        profile.IsTutorialCompleted = !world.Options.NewAccountsPlayTutorial;
        profile.Money = 12_000;
        profile.Gems = 100;
        profile.Tokens = 100;
        profile.Builders = 2;
        profile.Population = 20;
        // Needs the delete above to come first: CardsFeature, for one, adds copies to the
        // collection it finds.
        world.Features.ForEach(feature => feature.SetUp(player));
    }
}
