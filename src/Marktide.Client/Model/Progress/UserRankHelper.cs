/*
 * Builds the path of a rank's icon, with rank 0 borrowing the icon of rank 1.
 */
namespace Marktide.Client;

public static class UserRankHelper
{
    public static string GetUserRankIconSpritePath(int rank) =>
        $"Image/General/UserRank/user_rank_{(rank == 0 ? 1 : rank)}";
}
