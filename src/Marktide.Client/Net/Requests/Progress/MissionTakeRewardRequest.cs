/*
 * Claims the reward of one mission and reads an int back; it opts out of the error message that
 * requests may show.
 */
namespace Marktide.Client;

public sealed class MissionTakeRewardRequest(int missionId) : BaseRequest
{
    public int missionId = missionId;

    public override string GetPath() => "mission";

    public override ApiMethod GetApiMethod() => ApiMethod.TAKE_MISSION_REWARD;

    public override Type GetResponseClassType() => typeof(int);

    public override bool IsShowErrorMessage() => false;
}
