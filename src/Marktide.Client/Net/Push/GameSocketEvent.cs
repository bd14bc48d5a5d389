/*
 * Lists the push events by key and ties the delivered ones to the class that their JSON is parsed
 * into. Carrying creates an event with a payload type and adds it to the shared list behind
 * Handled, while the constructor alone makes an event with neither by default. A receiver can
 * match a key among the Handled events and pass the JSON to ReadPayload.
 */
namespace Marktide.Client;

/// <summary>A kind of push event. Instances are compared by identity.</summary>
public sealed class GameSocketEvent
{
    /// <summary>
    /// Must stay above the events: static fields are initialized in textual order, and Carrying
    /// adds to this list while those below are being set.
    /// </summary>
    private static readonly List<GameSocketEvent> _handled = [];

    public static readonly GameSocketEvent BalanceChanged = Carrying<BalanceChange>("balanceChanged");
    public static readonly GameSocketEvent ExperienceChanged = Carrying<ExpChange>("experienceChanged");
    /// <summary>
    /// Shares its payload class with BalanceChanged, so the event, not the payload's type, tells
    /// which balance is meant.
    /// </summary>
    public static readonly GameSocketEvent BankBalanceChanged = Carrying<BalanceChange>("bankBalanceChanged");
    public static readonly GameSocketEvent GoldChanged = Carrying<GoldChange>("goldChanged");
    public static readonly GameSocketEvent TokenChanged = Carrying<TokenChange>("tokenChanged");
    public static readonly GameSocketEvent PopulationChanged = Carrying<PopulationChange>("populationChanged");
    public static readonly GameSocketEvent SaleSlotChanged = Carrying<SaleSlotChange>("saleSlotChanged");
    public static readonly GameSocketEvent ProductionTimeChanged = Carrying<ProductionTimeChange>(
        "productionTimeChanged"
    );
    public static readonly GameSocketEvent ProductionSlotLevelChanged = Carrying<ProductionSlotLevelChanged>(
        "productionSlotLevelChanged"
    );
    public static readonly GameSocketEvent ProductionSlotChanged = Carrying<ProductionSlotChanged>(
        "productionSlotChanged"
    );
    public static readonly GameSocketEvent BuildingChanged = Carrying<BuildingChanged>("buildingChanged");
    public static readonly GameSocketEvent SaleSpeedChanged = Carrying<SaleSpeedChanged>("saleSpeedChanged");
    public static readonly GameSocketEvent MissionCompleted = Carrying<MissionCompletedChanged>("missionCompleted");
    public static readonly GameSocketEvent PurchasingProductCompleted = Carrying<PurchasingProductCompleted>(
        "purchasingProductCompleted"
    );
    public static readonly GameSocketEvent RivalUserStateChange = Carrying<RivalUserStateChange>(
        "rivalUserStateChanged"
    );
    /// <summary>
    /// The key differs from the field's name, so renaming a field is harmless but changing a key
    /// breaks the match with the protocol.
    /// </summary>
    public static readonly GameSocketEvent SabotageFinished = Carrying<SabotageFinished>("endSabotage");

    // Known to the protocol, but delivered to nobody.
    public static readonly GameSocketEvent CurrencyParityChange = new("currencyParityChange");
    public static readonly GameSocketEvent MaintenanceChanged = new("maintenanceChanged");
    public static readonly GameSocketEvent ChatMessageReceived = new("chat");
    public static readonly GameSocketEvent ChangeAccountingSummary = new("changeAccountingSummary");
    public static readonly GameSocketEvent BusinessExperienceChange = new("businessExpChange");

    private readonly string mKey;
    /// <summary>
    /// Null for the events made without Carrying.
    /// </summary>
    private readonly Type? _payloadType;

    private GameSocketEvent(string key, Type? payloadType = null) => (mKey, _payloadType) = (key, payloadType);

    /// <summary>
    /// Keeps the order of declaration, because each Carrying call appends its event.
    /// </summary>
    internal static IReadOnlyList<GameSocketEvent> Handled => _handled;

    public string GetKey() => mKey;

    /// <summary>
    /// Call this only on events from Handled, as the others have no payload type and the ! merely
    /// silences the compiler. The result can be null, and a JSON error is left to the caller.
    /// </summary>
    internal BaseSocketModel? ReadPayload(string json) =>
        (BaseSocketModel?)JSONUtils.DeserializeEntityFromJson(json, _payloadType!);

    /// <summary>
    /// The constraint guarantees that the cast in ReadPayload fits the registered class.
    /// </summary>
    private static GameSocketEvent Carrying<T>(string key)
        where T : BaseSocketModel
    {
        var socketEvent = new GameSocketEvent(key, typeof(T));
        // Registering here means that a new event declared through Carrying needs no second list
        // to be updated.
        _handled.Add(socketEvent);
        return socketEvent;
    }
}
