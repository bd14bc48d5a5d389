namespace Marktide.Engine.Physics;

/// <summary>A component that hears when a solid collider of its node touches another.</summary>
public interface ICollisionListener
{
    /// <summary>At every fixed step while they touch.</summary>
    void OnCollisionStay(Collider other);
}
