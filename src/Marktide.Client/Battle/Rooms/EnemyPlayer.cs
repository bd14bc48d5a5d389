using System.Globalization;

namespace Marktide.Client.Battle;

/// <summary>The opponent of the current room. User id 0 is the computer opponent.</summary>
public sealed class EnemyPlayer(int userId, string username)
{
    public int userId = userId;
    public string username = username;

    /// <summary>Null for no member, or for one whose user id is not a decimal number.</summary>
    public static EnemyPlayer? Create(RoomMember? member) =>
        member != null && int.TryParse(member.UserId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? new EnemyPlayer(id, member.NickName)
            : null;

    public static EnemyPlayer CreateRandom() => new(0, "");

    public int GetUserId() => userId;

    public string GetUsername() => username;

    public void SetUsername(string name) => username = name;

    public bool IsBot() => userId == 0;
}
