/*
 * Asks the same questions twice, once with a bare HTTP client and once through the game, and
 * compares the two answers. The game's answer has been read into the client's own classes and
 * written out again, so a key that those classes lack is missing from it. Lost walks both trees
 * together and returns the path of each value that was sent but did not survive. It looks at
 * presence only, not at whether the values are equal, and skips what was sent as null.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Marktide.Client.Tests.Net;

/// <summary>Each end has records of its own, and a key that only one of them knows would be dropped in silence.</summary>
public class WireAgreementJourneys
{
    // The client reads the staff but never writes it back, and has no use for the other two.
    private static readonly string[] _excused = ["Data.employees", "slots[0].rawMaterials", "Data[0].buildingId"];

    [Fact]
    public void TheClientReadsEveryValueThatTheServerSends() =>
        Journey.Play(game =>
        {
            // The factory gets a running band and stock so that the replies have items in their
            // lists; an empty list would hide the keys of its items.
            game.StartAtMap(player =>
            {
                player.AddBuilding(BuildingType.SAFE);
                var factory = player.AddBuilding(BuildingType.FACTORY_FOOD);
                player.RunBand(factory, 1);
                player.StockDepot(factory, 1, 10, 10);
            });
            var shop = game.Read(player => player.Building(BuildingType.MARKET).Id);
            var factory = game.Read(player => player.Building(BuildingType.FACTORY_FOOD).Id);
            BaseRequest[] requests =
            [
                new GetUserHeaderRequest(),
                new GetBuildingsRequest(),
                new GetStorePackagesRequest(),
                new GetBankAccountRequest(),
                new GetShopDetailOther(shop),
                new GetShopSlotListRequest(shop),
                new GetRivalryRequest(shop),
                new GetSuppliersRequest(1),
                new GetRivalsRequest(1, false, 1),
                new GetProductionsRequest(factory),
                new GetSaleSlotsRequest(factory),
                new GetResearchesRequest(factory),
                new GetCardsRequest(),
                new GetMissionsRequest(),
                new GetLeaderboardRequest(1),
                new GetClanListRequest(),
            ];

            Assert.All(
                requests,
                request =>
                {
                    var sent = Fetch(request);
                    // Written back to JSON, the client's copy can be compared key by key with what
                    // was sent.
                    var read = JsonNode.Parse(game.Send(request).ToJson())!["Data"];
                    Assert.NotNull(sent);
                    // If the client did not know "level" in Data, the path "$.Data.level" would be
                    // left and shown in the failure. Excuses match the end of a path, index
                    // included, so "slots[0].rawMaterials" excuses the first slot alone.
                    Assert.Equal("", string.Join(" ", Lost(sent, read).Where(path => !_excused.Any(path.EndsWith))));
                }
            );
        });

    /// <summary>
    /// Repeats the request with the verb, address, token and body that the client's class gives,
    /// but leaves the reply as plain JSON.
    /// </summary>
    private static JsonNode? Fetch(BaseRequest request)
    {
        using var http = new HttpClient();
        using var message = new HttpRequestMessage(
            new HttpMethod(request.GetMethodType().ToString()),
            request.GetUrl()
        );
        // The token is sent just as it is stored, without the check that the typed header would
        // make on its form.
        message.Headers.TryAddWithoutValidation("Authorization", PreferenceHelper.GetAuthToken());
        message.Content = new StringContent(request.ToJson(), new MediaTypeHeaderValue("application/json"));
        return JsonNode.Parse(http.Send(message).Content.ReadAsStream())!["Data"];
    }

    /// <summary>The paths of the values that were sent but are missing from what the client made of them.</summary>
    private static IEnumerable<string> Lost(JsonNode? sent, JsonNode? read) =>
        (sent, read) switch
        {
            (null, _) => [],
            (JsonObject fields, JsonObject copy) => fields.SelectMany(field => Lost(field.Value, copy[field.Key])),
            (JsonArray items, JsonArray copy) => items.Zip(copy).SelectMany(pair => Lost(pair.First, pair.Second)),
            (JsonValue, JsonValue) => [],
            _ => [sent.GetPath()],
        };
}
