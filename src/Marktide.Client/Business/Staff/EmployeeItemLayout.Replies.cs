/*
 * Updates an employee place after an upgrade reply and redraws it when the dialog's effects become
 * visible again. Both paths end in RefreshState, which needs an employee, so each checks for one
 * first.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// What the place hears while its shop is shown.
public sealed partial class EmployeeItemLayout
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (
            method != ApiMethod.UPGRADE_EMPLOYEE
            || !isSuccess
            || mEmployee == null
            || mParentLayout?.Shop is not { } shop
        )
            return;
        // The dialog may have moved to another shop before the reply came, and the id picks the
        // one place it concerns.
        if (
            !ShopDialog.IsShowing(shop.id)
            || baseResponse.GetData<Employee>() is not { } reply
            || reply.id != mEmployee.id
        )
            return;
        (mEmployee.upgradeFinish, mEmployee.level, mEmployee.beingUpgraded) = (
            reply.upgradeFinish,
            reply.level,
            reply.beingUpgraded
        );
        mEmployee.buildingType = shop.type;
        RefreshState();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (
            eventId == BaseDialog.EVENT_SET_EFFECTS_VISIBILITY
            && datas is [true]
            && ShopDialog.sIsShown
            && mEmployee != null
            && Node.IsActiveInTree
        )
            RefreshState();
    }
}
