namespace Marktide.Shared.Rules;

public static class BattleRules
{
    /// <summary>The length of a match's clock.</summary>
    public const int MatchSeconds = 90;

    /// <summary>The one extension that a match with equal gates gets when its clock runs out.</summary>
    public const int ExtensionSeconds = 30;

    /// <summary>From the dealing of the hand to the start of the clock: the clouds opening.</summary>
    public const int OpeningSeconds = 2;

    /// <summary>The last seconds of the regular clock, in which energy comes faster.</summary>
    public const int AcceleratedSeconds = 30;

    public const float StartEnergy = 8;
    public const float MaxEnergy = 10;

    /// <summary>Seconds per unit of energy outside the last half minute.</summary>
    public const float SecondsPerEnergy = 3;

    /// <summary>Seconds per unit of energy in the last half minute.</summary>
    public const float AcceleratedSecondsPerEnergy = 1;

    /// <summary>What each side's gate can take before it falls.</summary>
    public const int GateHealth = 200;

    /// <summary>The template by which a client creates its gate in the room, which the server watches for.</summary>
    public const string GatePath = "3d/Battle/AreaGate";

    /// <summary>The call by which a gate's owner tells the room its health, which the server pays a win by.</summary>
    public const string GateHealthCall = "OnAreaHealthChanged";

    public const float FieldWidth = 30;
    public const float FieldDepth = 18;

    /// <summary>Where the gates stand along the field, the master's at low x.</summary>
    public const float LeftGateX = -2.36f;
    public const float RightGateX = 32.38f;

    /// <summary>The farthest toward the rival that the master may deploy, once the rival's towers have fallen.</summary>
    public const float FarthestDeployX = FieldWidth - FieldWidth / 3;

    /// <summary>How far from its cell a card's later units are set down.</summary>
    public const float SpawnRingRadius = 2;
}
