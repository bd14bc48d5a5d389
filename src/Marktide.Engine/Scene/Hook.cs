namespace Marktide.Engine.Scene;

/// <summary>Each names the method of <see cref="Component"/> that is "On" and its own name.</summary>
internal enum Hook
{
    Created,
    Activated,
    Started,
    PhysicsStep,
    Frame,
    LateFrame,
    Deactivated,
    Disposed,
    AppPaused,
    AppQuit,
}
