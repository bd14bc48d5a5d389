namespace Marktide.Client;

/// <summary>Creates and removes objects on every client of the room. Outside a room they exist on this one alone.</summary>
public static partial class NetworkObjects
{
    // Each member allots ids from a range of its own, so creating needs no round trip.
    private const int IDS_PER_MEMBER = 100_000;

    private static readonly Dictionary<int, NetworkView> _views = [];
    private static readonly HashSet<string> _allowedTemplates = [];
    private static int _lastSerial;

    private static int OwnNumber => RoomClient.CurrentRoom?.LocalMember.Number ?? 0;

    /// <summary>Names the only templates that another client may have created here.</summary>
    public static void Allow(params IEnumerable<string> templatePaths) => _allowedTemplates.UnionWith(templatePaths);

    /// <summary>The copy on this client exists, and has had its creation callbacks, when this returns.</summary>
    public static Node Instantiate(string path, Vector3 position, Quaternion rotation, params object[] data) =>
        Create(path, position, rotation, isRoomObject: false, data);

    /// <summary>An object that belongs to the room and is simulated by the master, who alone may create one.</summary>
    public static Node InstantiateRoomObject(
        string path,
        Vector3 position,
        Quaternion rotation,
        params object[] data
    ) => Create(path, position, rotation, isRoomObject: true, data);

    /// <summary>Null for a view that has been removed.</summary>
    public static NetworkView? Find(int viewId) => _views.GetValueOrDefault(viewId).OrNull();

    /// <summary>Ignored for an object that is gone, or that another client simulates.</summary>
    public static void Destroy(NetworkView view)
    {
        if (view.IsGone || !view.IsMine)
            return;
        if (view.ViewId != 0 && !Stage.IsUnloading)
            RoomClient.TellOthers(new RoomMessage.Removal(view.ViewId));
        view.Remove();
    }

    /// <summary>Removes every object here, and on the other clients those that this one simulates.</summary>
    public static void DestroyAll()
    {
        foreach (var view in _views.Values.ToList())
        {
            Destroy(view);
            view.Remove();
        }
    }

    internal static void RemoveThoseOf(RoomMember leaver)
    {
        foreach (var view in _views.Values.Where(view => view.Creator == leaver.Number && !view.IsRoomObject).ToList())
            view.Remove();
    }

    internal static void Forget(NetworkView view)
    {
        if (_views.GetValueOrDefault(view.ViewId) == view)
            _views.Remove(view.ViewId);
    }

    private static Node Create(string path, Vector3 position, Quaternion rotation, bool isRoomObject, object[] data)
    {
        var creation = new RoomMessage.Creation(
            AllotViewId(),
            path,
            [position.X, position.Y, position.Z],
            [rotation.X, rotation.Y, rotation.Z, rotation.W],
            isRoomObject,
            RoomValues.WriteAll(data)
        );
        // Sent first, since the creation callbacks may already make remote calls on the new view.
        RoomClient.TellOthers(creation);
        return Build(creation, OwnNumber, data);
    }

    private static int AllotViewId()
    {
        do _lastSerial = _lastSerial % (IDS_PER_MEMBER - 1) + 1;
        while (_views.ContainsKey(OwnNumber * IDS_PER_MEMBER + _lastSerial));
        return OwnNumber * IDS_PER_MEMBER + _lastSerial;
    }

    private static Node Build(RoomMessage.Creation creation, int creator, object[] data)
    {
        var node = Templates.Require(creation.Path).Build();
        node.Name += "(Clone)";
        node.LocalPosition = new Vector3(creation.Position);
        node.LocalRotation = new Vector4(creation.Rotation).AsQuaternion();

        var view = _views[creation.ViewId] = node.Require<NetworkView>();
        view.Assign(creation.ViewId, creator, isMine: creator == OwnNumber, creation.IsRoomObject, data);
        Stage.Add(node);
        foreach (var listener in node.GetAllInChildren<INetworkInstantiated>())
            listener.OnNetworkInstantiated(new NetworkMessageInfo(view));
        return node;
    }
}
