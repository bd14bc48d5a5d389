namespace Marktide.Client;

/// <summary>Which building a reply is about. Every open view of a building hears every such reply.</summary>
public static class BuildingReplies
{
    /// <summary>The building in an upgrade or set-up reply, if it is this one.</summary>
    public static Building? BuildingOf(this BaseResponse reply, Building? mine) =>
        mine is not null && reply.GetData<Building>() is { } building && building.id == mine.id ? building : null;

    /// <summary>The server answers a collection with the id of the building collected from.</summary>
    public static bool IsCollectedFrom(this BaseResponse reply, bool isSuccess, Building building) =>
        isSuccess && reply.GetData<int>() == building.id;

    public static bool IsCollectRefusedFor(this BaseResponse reply, bool isSuccess, Building building) =>
        !isSuccess && reply.GetRequest() is CollectMoneyRequest request && request.buildingId == building.id;
}
