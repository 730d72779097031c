using System.Reflection;
using System.Runtime.CompilerServices;
using Quillo.Engine.Scene;
using Quillo.Game.Scenes;

namespace Quillo.Desktop;

/// <summary>
/// Compiles the game's code on two spare cores while the start-up worker makes the services. The scene's build and
/// the first step otherwise spend most of their time compiling, on the one thread the first frame waits for
/// (measured in turn, 12 runs each: 321 ms to the first frame with it, 392 ms without).
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start()
    {
        _ = Task.Run(() => Compile(typeof(SceneBuilder).Assembly));
        _ = Task.Run(() =>
        {
            Compile(typeof(World).Assembly);
            Compile(typeof(CodeWarmUp).Assembly);
        });
    }

    private static void Compile(Assembly assembly)
    {
        // The scene's builders first: the worker calls them first.
        foreach (var type in assembly.GetTypes().OrderBy(t => t.Namespace == typeof(SceneBuilder).Namespace ? 0 : 1))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
