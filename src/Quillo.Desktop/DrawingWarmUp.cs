/*
 * Walks two tables by reflection: painter types, whose declared methods are compiled ahead of use,
 * and named raylib calls, which are bound or compiled according to their kind. None of those
 * methods is invoked. The tables are kept by hand, so new drawing code or a new raylib call has to
 * be added here to be warmed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// Compiles the drawing code and binds the raylib calls it makes, without drawing anything: done beside the window
/// set-up, it takes the compiling out of the first frame.
/// </summary>
public static class DrawingWarmUp
{
    private static readonly Type[] Painters = [typeof(FramePainter), typeof(ScenePainter), typeof(TextPainter), typeof(TextFace), typeof(Colours)];

    /// <summary>
    /// Matching is by name alone, so one entry covers all static overloads.
    /// </summary>
    private static readonly (Type Type, string[] Names)[] NativeCalls =
    [
        (typeof(Raylib), [
            nameof(Raylib.BeginDrawing), nameof(Raylib.EndDrawing), nameof(Raylib.ClearBackground),
            nameof(Raylib.BeginScissorMode), nameof(Raylib.EndScissorMode), nameof(Raylib.BeginMode2D), nameof(Raylib.EndMode2D),
            nameof(Raylib.DrawRectangleRec), nameof(Raylib.DrawRectangleRounded), nameof(Raylib.DrawCircleV),
            nameof(Raylib.DrawTextEx), nameof(Raylib.MeasureTextEx),
        ]),
        (typeof(Rlgl), [nameof(Rlgl.PushMatrix), nameof(Rlgl.PopMatrix), nameof(Rlgl.Translatef), nameof(Rlgl.Rotatef)]),
    ];

    public static void Run()
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var method in Painters.SelectMany(t => t.GetMethods(all)))
        {
            // Abstract methods have no body, and open generics need type arguments before they can
            // be compiled.
            if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        foreach (var (type, names) in NativeCalls)
        {
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Where(m => names.Contains(m.Name)))
            {
                // An extern method has no IL to compile, so Prelink resolves its native entry
                // point instead; managed overloads are compiled.
                if (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)) Marshal.Prelink(method);
                else if (!method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
