/*
 * Identifies a completed mission by its type, id and level, all sent as plain numbers.
 */
namespace Marktide.Client;

public sealed class MissionCompletedChanged : BaseSocketModel
{
    public int missionTypeId;
    public int missionId;
    public int level;
}
