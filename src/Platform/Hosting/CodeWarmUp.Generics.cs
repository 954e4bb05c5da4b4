using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace FifthWheel.Platform.Hosting;

// Generic code is compiled once for each set of struct arguments, so a dictionary of tiles or the contact code for a
// triangle is compiled afresh on its first use, deep in a drive, however much else was compiled ahead. Those uses can be
// read from the code itself: each method's body is walked for the generic types and methods that it calls with structs,
// and for the system's vector maths, and so on into what those call, and each is compiled here.
internal static partial class CodeWarmUp
{
    /// <summary>How far calls are followed from the game's own code. Deeper, the work grows fast and finds little more.</summary>
    private const int DeepestCall = 6;

    private static readonly Dictionary<short, OperandType> OperandTypes = ReadOperandTypes();

    /// <summary>What has been walked, or is being walked: a call that leads back into it stops there.</summary>
    private static readonly HashSet<MethodBase> Walked = [];

    /// <summary>Walks a method of the game's own for the generic code that it uses with structs.</summary>
    private static void CompileGenericsUsedBy(MethodBase method)
    {
        try
        {
            lock (Walked)
                Walk(method, depth: 0);
        }
        catch (Exception refusal) when (refusal is not OutOfMemoryException)
        {
            // A body that cannot be read is compiled where it is first met. A warm-up must never bring the game down.
        }
    }

    private static void Walk(MethodBase method, int depth)
    {
        if (depth > DeepestCall || !Walked.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return;

        Type[] typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [];
        Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        for (int at = 0; at < code.Length;)
        {
            // Two-byte codes begin with 0xFE.
            bool isLong = code[at] == 0xFE && at + 1 < code.Length;
            short value = isLong ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            at += isLong ? 2 : 1;
            if (!OperandTypes.TryGetValue(value, out var operand))
                return;

            if (operand is OperandType.InlineMethod && at + 4 <= code.Length)
            {
                int token = BitConverter.ToInt32(code, at);
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } called
                    && (IsStructInstance(called) || IsVectorMaths(called)))
                {
                    Compile(called);
                    Walk(called, depth + 1);
                }
            }

            at += OperandSize(operand, code, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[] typeArguments, Type[] methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception refusal) when (refusal is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>Whether the method is generic code that is compiled apart for these arguments: those with a struct.</summary>
    private static bool IsStructInstance(MethodBase method)
    {
        if (method.ContainsGenericParameters || method.IsAbstract)
            return false;

        var owner = method.DeclaringType;
        bool ownerHasStruct = owner is { IsGenericType: true } && HasStruct(owner.GetGenericArguments());
        return ownerHasStruct || method.IsGenericMethod && HasStruct(method.GetGenericArguments());
    }

    /// <summary>
    /// The system's vector maths, turns and such, is precompiled for no processor in particular: its generic core is compiled
    /// for this one on first use, and a chunk left behind, the first to turn a line, stalled its frame for it.
    /// </summary>
    private static bool IsVectorMaths(MethodBase method) =>
        !method.ContainsGenericParameters && method.DeclaringType?.Namespace is "System.Numerics" or "System.Runtime.Intrinsics";

    private static bool HasStruct(Type[] arguments)
    {
        foreach (var argument in arguments)
        {
            if (argument.IsValueType)
                return true;
        }

        return false;
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            Type[] owner = method.DeclaringType?.GetGenericArguments() ?? [];
            Type[] own = method.IsGenericMethod ? method.GetGenericArguments() : [];
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. owner.Select(type => type.TypeHandle), .. own.Select(type => type.TypeHandle)]);
        }
        catch (Exception refusal) when (refusal is not OutOfMemoryException)
        {
            // Whatever the runtime will not compile ahead is compiled on its first call, as it would have been anyway. A
            // warm-up must never bring the game down.
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    private static Dictionary<short, OperandType> ReadOperandTypes()
    {
        var types = new Dictionary<short, OperandType>();
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is OpCode code)
                types[code.Value] = code.OperandType;
        }

        return types;
    }
}
