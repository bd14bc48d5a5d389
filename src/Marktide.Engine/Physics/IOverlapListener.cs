namespace Marktide.Engine.Physics;

/// <summary>A component that hears of overlaps of its node's colliders in which either side is a trigger.</summary>
public interface IOverlapListener
{
    /// <summary>At the first fixed step of an overlap, also of one that was there from birth.</summary>
    void OnOverlapEnter(Collider other) { }

    /// <summary>At each later step.</summary>
    void OnOverlapStay(Collider other) { }

    /// <summary>Also when the other was deactivated or destroyed.</summary>
    void OnOverlapExit(Collider other) { }
}
