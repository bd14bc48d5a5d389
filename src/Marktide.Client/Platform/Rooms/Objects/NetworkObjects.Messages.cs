using static Marktide.Shared.Rooms.RoomMessage;

namespace Marktide.Client;

// Another client's messages are checked against its stamped number. Whatever fails a check is dropped.
public static partial class NetworkObjects
{
    internal static void Receive(JoinedRoom room, RoomMember sender, RoomMessage message)
    {
        switch (message)
        {
            case Creation creation when MayCreate(creation) && RoomValues.TryReadAll(creation.Data, out var data):
                Build(creation, sender.Number, data);
                break;
            case RemoteCall call when Find(call.ViewId) is { } view:
                RemoteCalls.Invoke(view, call, isFromSimulator: IsSimulatedBySender(view));
                break;
            case ViewState { Position.Length: 3 } state
                when Find(state.ViewId) is { } view
                    && IsSimulatedBySender(view)
                    && RoomValues.TryReadAll(state.Data, out var values):
                view.TakeState(new Vector3(state.Position), values);
                break;
            case Removal removal when Find(removal.ViewId) is { } view && IsSimulatedBySender(view):
                view.Remove();
                break;
        }

        bool IsSimulatedBySender(NetworkView view) =>
            view.IsRoomObject ? sender == room.Master : view.Creator == sender.Number;

        bool MayCreate(Creation creation) =>
            creation is { Position.Length: 3, Rotation.Length: 4 }
            && _allowedTemplates.Contains(creation.Path)
            && creation.ViewId / IDS_PER_MEMBER == sender.Number
            && Find(creation.ViewId) == null
            && (!creation.IsRoomObject || sender == room.Master);
    }
}
