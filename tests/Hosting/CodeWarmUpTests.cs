using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using FifthWheel.Platform.Hosting;

namespace FifthWheel.Tests.Hosting;

/// <summary>Generic code that a method uses with a struct is compiled ahead, so that its first call compiles nothing more.</summary>
public sealed class CodeWarmUpTests
{
    [Fact]
    public void WhatAMethodCallsWithAStructIsCompiledBeforeTheMethodIsFirstCalled()
    {
        // Two methods alike but for their structs. All their own code is compiled, as the warm-up does for the game's; only
        // the first has the generic code that it uses compiled too.
        var warmed = Method(nameof(SumWarmed));
        foreach (var own in (MethodBase[])[warmed, Method(nameof(SumCold)), .. OwnCode<Warmed>(), .. OwnCode<Cold>()])
            RuntimeHelpers.PrepareMethod(own.MethodHandle);
        CodeWarmUp.CompileGenericsUsedBy(warmed);

        // Nothing else may be called while the compiler's count is read: an assertion is generic code of its own.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int warmedSum = SumWarmed();
        long compiledForWarmed = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int coldSum = SumCold();
        long compiledForCold = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((3, 3), (warmedSum, coldSum));
        Assert.True(compiledForCold > 0, "The unwarmed method compiled nothing on its first call, so this shows nothing.");
        Assert.Equal(0, compiledForWarmed);
    }

    private static IEnumerable<MethodBase> OwnCode<T>()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic;
        return [.. typeof(T).GetMethods(Declared), .. typeof(T).GetConstructors(Declared)];
    }

    private static MethodInfo Method(string name) =>
        typeof(CodeWarmUpTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int SumWarmed()
    {
        var pair = new KeyValuePair<Warmed, Warmed>(new(1), new(2));
        return KeyOf(pair).Value + pair.Value.Value;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int SumCold()
    {
        var pair = new KeyValuePair<Cold, Cold>(new(1), new(2));
        return KeyOf(pair).Value + pair.Value.Value;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T KeyOf<T>(KeyValuePair<T, T> pair) => pair.Key;

    private readonly record struct Warmed(int Value);

    private readonly record struct Cold(int Value);
}
