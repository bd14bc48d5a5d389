namespace Marktide.Engine.Physics;

/// <summary>A component that steers its node clear of others of its kind.</summary>
public interface IAvoidanceAgent : IRoundBody;
