/*
 * Holds one table of requests beside the exact text that each must produce, and three tests that
 * walk it. The first checks number, verb, path and body, the second that the reply type of each
 * request can be read, and the third which requests keep quiet on failure. Catalogue builds new
 * requests on every call, so the tests share no instances, and nothing is sent over the network. A
 * new request class needs a row here, or the first test fails.
 */
using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Net;

/// <summary>
/// Rows are compared as whole strings, so the order of the fields counts: SetupRequest(1, 2, 3)
/// takes posX before posZ but writes {buildingTypeId:1,posZ:3,posX:2}. Fields left unset are still
/// written, as 0, false or null. Paths have rules too: the slash in "a/b" becomes %2F so that it
/// stays within one segment, and true becomes 1 in product/rivals/12/1/3. A number does not
/// identify a request by itself, since reading and upgrading the shipping both use 37.
/// </summary>
public class RequestCatalogueTests : ClientStateTest
{
    // The call's number, verb, path and body. A request without a body sends its fields in the query string.
    private static (BaseRequest Request, string Wire)[] Catalogue() =>
        [
            (new GetConfigRequest(), "0 GET config {}"),
            (new RefreshTokenRequest(), "1 POST auth/refreshToken {language:null}"),
            (new LoginRequest("p"), "2 POST user/login {playerId:p}"),
            (new GetShopDetailOther(1), "6 GET business/otherDetail?buildingId=1"),
            (new GetShopSlotListRequest(1), "7 GET business/slots?buildingId=1"),
            (new GetBandDetailRequest("a/b"), "8 GET factory/band/detail/a%2Fb"),
            (new UpdatePriceRequest(1, 2), "10 POST product/price {saleSlotId:1,unitPrice:2}"),
            (new GetSuppliersRequest(1), "11 GET product/supplier/1"),
            (new GetRivalsRequest(12, true, 3), "12 GET product/rivals/12/1/3"),
            (new GetRivalryRequest(1), "13 POST product/newRivalry {id:1}"),
            (
                new BuyProductRequest(),
                "14 POST product/buy {buildingId:0,sellSaleSlotId:0,buySaleSlotId:0,amount:0,productId:0}"
            ),
            (new SellProductRequest(1), "15 POST product/sell {saleSlotId:1}"),
            (new OpenProductRequest(1, 2), "16 POST business/productType {buildingId:1,productId:2}"),
            (new GetMissionsRequest(), "17 GET mission"),
            (new MissionTakeRewardRequest(1), "18 POST mission {missionId:1}"),
            (new GetLeaderboardRequest(2), "19 POST leaderboard/2"),
            (new GetAttackHistoryRequest(), "20 GET battle"),
            (new GetEmployeesRequest("b"), "21 GET employee/b"),
            (
                new AssignProductToSlotRequest(),
                "22 POST production/assign {productionSlotId:0,productId:0,buildingId:0}"
            ),
            (new AddMarketingRequest(1, 2), "24 POST marketing {buildingId:1,marketingType:2}"),
            (
                new RegisterRequest(),
                "25 POST user/register {playerId:null,avatar:1,username:null,deviceType:0,pushToken:null}"
            ),
            (
                new GetBuildingsRequest(null, true, [new(new() { userId = 4 })]),
                "27 POST building {userId:null,isRandom:true,notIncludeUsers:[{userId:4,isBot:false}]}"
            ),
            (new SetupRequest(1, 2, 3), "28 POST building/setup {buildingTypeId:1,posZ:3,posX:2}"),
            (new UpgradeRequest(1), "29 PUT building {buildingId:1}"),
            (new GetClanListRequest(), "31 GET clan/list"),
            (new CreateClanRequest { name = "Işık" }, "32 POST clan {name:Işık,avatar:0,bio:null,isPublic:false}"),
            (new AddEmployeeRequest(1, 2), "33 POST employee {buildingId:1,employeeType:2,employeeTypeIndex:0}"),
            (new UpgradeEmployeeRequest(1), "34 POST employee/1/upgrade {}"),
            (new GetResearchesRequest(1), "35 GET research/1"),
            (new ResearchUpgradeRequest(), "36 PUT research {researchId:0}"),
            (new GetShippingRequest(), "37 GET shipping"),
            (new ShippingUpgradeRequest(), "37 PUT shipping"),
            (new GetProductionsRequest(1), "39 GET production/1 {}"),
            (new ProductionUpgradeRequest(1, 2), "40 POST production/upgrade {id:1,buildingId:2}"),
            (new RemoveFromBandRequest(1), "41 POST production/resign/1 {}"),
            (new GetSaleSlotsRequest(1), "42 GET product/1"),
            (new GetBankAccountRequest(), "43 GET bank"),
            (new AddTransactionRequest(5, true), "44 POST bank {isDeposit:true,money:5}"),
            (new CheckUserNameRequest("u"), "45 POST user/usernameCheck {username:u}"),
            (new GetSabotageCardsRequest(), "46 GET battle/sabotageCards"),
            (new GetCardsRequest(), "47 GET battle/cards"),
            (new OpenSafeRequest(1), "48 POST battle/openSafe {id:1}"),
            (new StartToOpenSafeRequest(1), "49 POST battle/startToOpenSafe {id:1}"),
            (new AddCardToDeckRequest(), "50 POST battle/card/deck/add {deck:0,cardId:0,deckIndex:0}"),
            (new RemoveCardFromDeckRequest(), "51 POST battle/card/deck/remove {deck:0,cardId:0,deckIndex:0}"),
            (new UpgradeCardRequest(1), "54 POST battle/card/upgrade {cardId:1}"),
            (new ActivateBattleItemRequest(1), "55 POST battle/items/active {battleItemId:1}"),
            (new CollectMoneyRequest(1), "56 POST building/collect {buildingId:1}"),
            (new GetCargoListByBuildingRequest(1), "57 POST product/cargo/building/1 {}"),
            (new GetCargoListBySaleSlotRequest(1), "58 POST product/cargo/saleSlot/1 {}"),
            (new FinishNowRequest(), "59 POST finish {type:0,id:0}"),
            (
                new EndSabotageRequest(1, 2, [new()]),
                "60 POST battle/endSabotage {energy:0,hqLevel:0,username:null,userId:0,moneyEarned:1,customerEarned:2,"
                    + "attacks:[{buildingId:0,damagePercent:0,cardId:0,money:0,customer:0}]}"
            ),
            (new GoldRewardRequest(), "62 POST gold/reward {}"),
            (new BuyStoreRequest(new() { id = 1 }), "63 POST store {id:1,receipt:null,transactionId:null}"),
            (new GetUserHeaderRequest(), "64 GET user/headerInfo {}"),
            (new BuyEnergyRequest(), "65 POST battle/buyEnergy {}"),
            (new UserInitRequest("t"), "66 POST user/init {deviceType:3,pushToken:t}"),
            (new GetClanDetailRequest(1), "67 GET clan/detail?clanId=1"),
            (new GetMyClanDetailRequest(), "68 GET clan"),
            (new JoinClanRequest(1), "69 POST clan/join {clanId:1}"),
            (new ExitClanRequest(), "70 POST clan/exit {}"),
            (Clan(ClanRequestType.ACCEPT_INVITATION), "71 POST clan/acceptInvitation {clanId:1,userId:2}"),
            (Clan(ClanRequestType.REJECT_INVITATION), "71 POST clan/rejectInvitation {clanId:1,userId:2}"),
            (Clan(ClanRequestType.MAKE_ASSISTANT), "72 POST clan/makeAssistant {clanId:1,userId:2}"),
            (Clan(ClanRequestType.EJECT_ASSISTANT), "72 POST clan/ejectAssistant {clanId:1,userId:2}"),
            (Clan(ClanRequestType.EJECT_USER), "73 POST clan/ejectUser {clanId:1,userId:2}"),
            (new UpdateClanRequest(), "74 PUT clan {avatar:0,bio:null,isPublic:false}"),
            (new BattleStartRequest(1), "75 POST battle/start {rivalUserId:1}"),
            (new BattleFinishRequest(1, 2), "76 POST battle/finish {victoryUserId:1,defeatUserId:2}"),
            (new UpdateBuildingPositionRequest(), "77 POST building/changePosition {buildingId:0,posX:0,posZ:0}"),
            (Automatic(AutomaticPurchasingType.SALE_SLOT), "78 POST product/automaticPurchasingActivate/14 {}"),
            (
                Automatic(AutomaticPurchasingType.PRODUCTION_SLOT),
                "78 POST production/automaticPurchasingActivate/14 {}"
            ),
            (new StartSabotageRequest(1), "79 POST battle/startSabotage {userId:1}"),
            (new ChangeUserNameRequest(), "80 POST user/usernameChange {username:null}"),
            (new GetStorePackagesRequest(), "81 GET store"),
            (new StoreConvertRequest(1, 500), "82 POST store/convert {amount:500,type:1}"),
        ];

    /// <summary>
    /// Works in both directions: each row must match its request, and each request class must have
    /// a row.
    /// </summary>
    [Fact]
    public void EveryRequestClassKeepsItsVerbPathAndBody()
    {
        // Assert.All goes through the whole table before it fails, so one run lists every row that
        // differs.
        Assert.All(Catalogue(), row => Assert.Equal(row.Wire, Describe(row.Request)));

        // Reflection finds the classes, including those that inherit through another request
        // class. An abstract class in between would be found as well, though no row could ever
        // stand for it.
        var classes = typeof(BaseRequest).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseRequest)));
        // Except compares types as a set, so several rows for one class do no harm: ClanRequest
        // has five, one for each ClanRequestType in the table. What remains are the classes
        // without a row, and the failure message names them.
        Assert.Empty(classes.Except(Catalogue().Select(row => row.Request.GetType())));
    }

    /// <summary>
    /// Guards the link between a request and the class its reply is read into, which otherwise
    /// shows only when a reply arrives.
    /// </summary>
    [Fact]
    public void EveryReplyTypeCanBeRead() =>
        Assert.All(
            Catalogue(),
            row =>
            {
                var type = row.Request.GetResponseClassType();
                // Picks the smallest JSON that fits the type. A generic type is taken for a list
                // and gets one empty object, because an empty list would never try the type of its
                // items. Any other class gets {}, so it must be readable with all its fields
                // missing.
                var data =
                    type == typeof(int) ? "1"
                    : type == typeof(bool) ? "true"
                    : type == typeof(string) ? "\"ok\""
                    : type.IsGenericType ? "[{}]"
                    : "{}";
                // A type that cannot be built throws here, and one that is read as null fails the
                // check.
                Assert.NotNull(JSONUtils.DeserializeEntityFromJson(data, type));
            }
        );

    /// <summary>
    /// The one difference between the rows is BUILDINGS, which is silent only while the user is not
    /// registered. The expected names follow the order of the catalogue, so moving a row there can
    /// change these strings.
    /// </summary>
    [Theory]
    [InlineData(true, "REFRESH_TOKEN LOGIN TAKE_MISSION_REWARD GOLD_REWARD USER_INIT")]
    [InlineData(false, "REFRESH_TOKEN LOGIN TAKE_MISSION_REWARD BUILDINGS GOLD_REWARD USER_INIT")]
    public void OnlyAFewRequestsFailSilently(bool isRegistered, string expected)
    {
        // Set before the requests are built and asked, because the answer for BUILDINGS depends on
        // it.
        App.isRegisteredUser = isRegistered;
        var silent = Catalogue().Select(row => row.Request).Where(request => !request.IsShowErrorMessage());
        // The names are those of the ApiMethod members, not of the request classes:
        // MissionTakeRewardRequest appears as TAKE_MISSION_REWARD.
        Assert.Equal(expected, string.Join(' ', silent.Select(request => request.GetApiMethod())));
    }

    /// <summary>
    /// The clan is 1 and the user 2 in all of these rows, so only the type decides number and path:
    /// ACCEPT_INVITATION gives 71 and clan/acceptInvitation, EJECT_USER gives 73 and
    /// clan/ejectUser.
    /// </summary>
    private static ClanRequest Clan(ClanRequestType type) => new(1, 2, type);

    /// <summary>
    /// The slot, 14, ends the path. The type chooses between product and production, while the
    /// number stays 78 for both.
    /// </summary>
    private static ActivateSlotAutomaticPurchasingRequest Automatic(AutomaticPurchasingType type) => new(14, type);

    /// <summary>
    /// Builds the text that the catalogue is compared with. For UpdatePriceRequest(1, 2) the parts
    /// are 10, POST, product/price and {saleSlotId:1,unitPrice:2}.
    /// </summary>
    private static string Describe(BaseRequest request)
    {
        // Cuts off as many characters as the base address has, so the rows do not depend on the
        // server that is configured.
        var path = request.GetUrl()[ProjectSettings.GetApiBaseUrl().Length..];
        // The parameter type decides about the body, not the verb: GetConfigRequest is a GET and
        // still shows {}, while a query string request shows its fields in the path alone. Quotes
        // are removed to keep the rows readable, so the player "p" appears as {playerId:p}.
        var body =
            request.GetParameterType() == ParameterType.QUERY_STRING ? "" : " " + request.ToJson().Replace("\"", "");
        return $"{(int)request.GetApiMethod()} {request.GetMethodType()} {path}{body}";
    }
}
