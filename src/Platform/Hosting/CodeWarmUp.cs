using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FifthWheel.Platform.Hosting;

/// <summary>
/// Compiles the game's own code on a thread of its own from the start, while the player is still in the menus, so that the
/// first city, junction or crash of a drive does not stall its frame while the code for it is compiled on the spot. Generic
/// code is compiled anew for each struct it is used with; those uses that the code spells out are compiled too.
/// </summary>
internal static partial class CodeWarmUp
{
    /// <summary>
    /// The engine, the program's drawing and the physics library first: the menu's first picture, with the truck on its
    /// wheels in the showroom, waits on them, and compiled ahead it came about 0.1 s sooner. The rules follow, well before
    /// a player who reads the menu sets off. The physics library is among them anyway, since its code for deep contacts is
    /// first wanted far into a drive, when the truck first grazes something.
    /// </summary>
    private static readonly string[] Assemblies = ["FifthWheel.Platform", "FifthWheel", "Jitter2", "FifthWheel.Game", "FifthWheel.Content"];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int isStarted;

    /// <summary>Gives the time that it took.</summary>
    public static TaskCompletionSource<TimeSpan> Finished { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Once a process; later calls find it under way.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref isStarted, 1) == 1)
            return;

        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Code warm-up" }.Start();
    }

    private static void CompileAll()
    {
        long start = Stopwatch.GetTimestamp();
        foreach (string name in Assemblies)
        {
            if (Load(name) is not { } assembly)
                continue;

            foreach (Type type in TypesOf(assembly))
            {
                // Open generic code is compiled for each set of arguments it meets, and reached from its uses.
                if (type.ContainsGenericParameters)
                    continue;

                foreach (MethodInfo method in type.GetMethods(Declared))
                    CompileOwn(method);
                foreach (ConstructorInfo constructor in type.GetConstructors(Declared))
                    CompileOwn(constructor);
            }
        }

        lock (Walked)
            Walked.Clear();
        Finished.TrySetResult(Stopwatch.GetElapsedTime(start));
    }

    private static void CompileOwn(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;

        CompileGenericsUsedBy(method);

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception refusal) when (refusal is ArgumentException or TypeLoadException or BadImageFormatException or NotSupportedException
            or InvalidProgramException)
        {
            // Such a method is compiled when it is first called, as it would have been anyway.
        }
    }

    private static Assembly? Load(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            // A host without a window has no program of its own to warm.
            return null;
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return [.. partial.Types.OfType<Type>()];
        }
    }
}
