/*
 * Swaps the driver's draw functions for counting ones while the renderer collects its function
 * addresses. GlWindow passes each name and the address found for it through Wrap, which strips any
 * extension suffix, keeps the driver's address in a static field and returns the address of a
 * matching method here. From then on the renderer calls that method, which adds to FrameCounters
 * and then calls the kept address with the same arguments. A field is therefore filled before its
 * method can be reached. The fields are static, so one set of driver addresses serves the whole
 * process.
 */
using System.Runtime.InteropServices;

namespace Marktide.Engine.Hosting.Desktop;

/// <summary>
/// Stands between the renderer and the driver's drawing functions, so that a frame can tell how many draw calls it
/// made (<see cref="FrameCounters.DrawCalls"/>): each call is counted and passed on unchanged. The renderer asks for a
/// function by its core name or with an extension's suffix, and gets the same counting one for either.
/// </summary>
internal static unsafe class CountedGl
{
    /// <summary>
    /// The driver's own addresses, each null until Wrap meets its name. Each type must match the
    /// driver function's parameters exactly, since a call through a raw pointer is not checked: a
    /// wrong width or order would corrupt the arguments. Names that differ only in suffix share one
    /// field, which holds the address given last.
    /// </summary>
    private static delegate* unmanaged<uint, int, int, void> _drawArrays;
    private static delegate* unmanaged<uint, int, uint, void*, void> _drawElements;
    private static delegate* unmanaged<uint, uint, uint, int, uint, void*, void> _drawRangeElements;
    private static delegate* unmanaged<uint, int, int, int, void> _drawArraysInstanced;
    private static delegate* unmanaged<uint, int, uint, void*, int, void> _drawElementsInstanced;
    private static delegate* unmanaged<uint, int, int, int, uint, void> _drawArraysInstancedBaseInstance;
    private static delegate* unmanaged<
        uint,
        int,
        uint,
        void*,
        int,
        int,
        uint,
        void> _drawElementsInstancedBaseVertexBaseInstance;
    private static delegate* unmanaged<uint, void*, void> _drawArraysIndirect;
    private static delegate* unmanaged<uint, uint, void*, void> _drawElementsIndirect;
    private static delegate* unmanaged<uint, void*, int, int, void> _multiDrawArraysIndirect;
    private static delegate* unmanaged<uint, uint, void*, int, int, void> _multiDrawElementsIndirect;

    /// <summary>
    /// Endings that CoreName removes. A draw function whose ending is missing here would miss its
    /// case in Wrap and go to the renderer uncounted, though it would still work.
    /// </summary>
    private static readonly string[] _suffixes = ["ARB", "EXT", "OES", "ANGLE", "NV"];

    /// <summary>The function that the renderer is to call for a name: a counting one for draws, else the driver's own.</summary>
    public static IntPtr Wrap(string name, IntPtr real)
    {
        // A zero address must come back as zero, because the renderer learns from it that the
        // driver lacks the function. A counting method returned in its place would look usable and
        // then call a null pointer.
        if (real == IntPtr.Zero || !name.StartsWith("gl", StringComparison.Ordinal))
            return real;
        // Only the choice of case uses the shortened name; the address stays the one found for the
        // full name. So glDrawArraysInstancedARB and glDrawArraysInstanced both lead to
        // DrawArraysInstanced.
        switch (CoreName(name))
        {
            // Every case follows the same two steps: keep the driver's address, then return the
            // method's. The field, both casts and the method must agree on one signature, so a new
            // draw function needs a field, a case and a method that match.
            case "glDrawArrays":
                _drawArrays = (delegate* unmanaged<uint, int, int, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                _drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements;
            case "glDrawRangeElements":
                _drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)&DrawRangeElements;
            case "glDrawArraysInstanced":
                _drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                _drawElementsInstanced = (delegate* unmanaged<uint, int, uint, void*, int, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsInstanced;
            case "glDrawArraysInstancedBaseInstance":
                _drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                _drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<
                    uint,
                    int,
                    uint,
                    void*,
                    int,
                    int,
                    uint,
                    void>)real;
                return (IntPtr)
                    (delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)
                        &DrawElementsInstancedBaseVertexBaseInstance;
            case "glDrawArraysIndirect":
                _drawArraysIndirect = (delegate* unmanaged<uint, void*, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, void*, void>)&DrawArraysIndirect;
            case "glDrawElementsIndirect":
                _drawElementsIndirect = (delegate* unmanaged<uint, uint, void*, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, uint, void*, void>)&DrawElementsIndirect;
            case "glMultiDrawArraysIndirect":
                _multiDrawArraysIndirect = (delegate* unmanaged<uint, void*, int, int, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, void*, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                _multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, void*, int, int, void>)real;
                return (IntPtr)(delegate* unmanaged<uint, uint, void*, int, int, void>)&MultiDrawElementsIndirect;
            // Functions that are not listed keep the driver's address, so they cost nothing extra
            // and do not show in the count.
            default:
                return real;
        }
    }

    /// <summary>A name without the suffix of the extension that brought it.</summary>
    internal static string CoreName(string name)
    {
        foreach (var suffix in _suffixes)
        {
            // The length test leaves at least one character after the "gl" prefix.
            // "glDrawElementsInstancedEXT" becomes "glDrawElementsInstanced", while "glNV", with 4
            // characters against a needed 5, stays whole. The match is case-sensitive, and only
            // one suffix is removed.
            if (name.Length > suffix.Length + 2 && name.EndsWith(suffix, StringComparison.Ordinal))
                return name[..^suffix.Length];
        }
        return name;
    }

    /// <summary>
    /// The attribute gives the method an address that native code can call, with the platform's
    /// default calling convention, as in the pointer types above. Managed code cannot call such a
    /// method directly, and no exception may leave it, because there is no managed caller to catch
    /// one.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        FrameCounters.CountDrawCalls(1);
        _drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        FrameCounters.CountDrawCalls(1);
        _drawElements(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, void* indices)
    {
        FrameCounters.CountDrawCalls(1);
        _drawRangeElements(mode, start, end, count, type, indices);
    }

    /// <summary>
    /// One call counts once however many instances it draws: 200 instances still add 1.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        FrameCounters.CountDrawCalls(1);
        _drawArraysInstanced(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, void* indices, int instances)
    {
        FrameCounters.CountDrawCalls(1);
        _drawElementsInstanced(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(
        uint mode,
        int first,
        int count,
        int instances,
        uint baseInstance
    )
    {
        FrameCounters.CountDrawCalls(1);
        _drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode,
        int count,
        uint type,
        void* indices,
        int instances,
        int baseVertex,
        uint baseInstance
    )
    {
        FrameCounters.CountDrawCalls(1);
        _drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    /// <summary>
    /// The vertex counts come from the command that the pointer or bound buffer supplies, so they
    /// are not seen here. A single command is one draw, so this adds 1.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArraysIndirect(uint mode, void* indirect)
    {
        FrameCounters.CountDrawCalls(1);
        _drawArraysIndirect(mode, indirect);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsIndirect(uint mode, uint type, void* indirect)
    {
        FrameCounters.CountDrawCalls(1);
        _drawElementsIndirect(mode, type, indirect);
    }

    [UnmanagedCallersOnly]
    private static void MultiDrawArraysIndirect(uint mode, void* indirect, int drawCount, int stride)
    {
        // One call carries several commands, and each counts as a draw: a drawCount of 5 adds 5,
        // though the driver is entered once.
        FrameCounters.CountDrawCalls(drawCount);
        _multiDrawArraysIndirect(mode, indirect, drawCount, stride);
    }

    [UnmanagedCallersOnly]
    private static void MultiDrawElementsIndirect(uint mode, uint type, void* indirect, int drawCount, int stride)
    {
        FrameCounters.CountDrawCalls(drawCount);
        _multiDrawElementsIndirect(mode, type, indirect, drawCount, stride);
    }
}
