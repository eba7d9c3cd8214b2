using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Spinhold.Engine;

/// <summary>
/// Compiles code ahead of its first call, on a thread of its own. Otherwise the runtime compiles each method on the
/// game's thread when a frame first reaches it, and a fight's first blows, effects and damage numbers each held up a
/// frame's logic by several milliseconds.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<Assembly> Started = [];

    /// <summary>
    /// Starts compiling the methods of these assemblies, of the engine and of its physics, each assembly once in a
    /// process. Methods of generic types and generic methods are left to their first call.
    /// </summary>
    /// <returns>Done when they are all compiled.</returns>
    public static Task Start(params IEnumerable<Assembly> code)
    {
        List<Assembly> fresh;
        lock (Started)
            fresh = [.. new[] { typeof(CodeWarmUp).Assembly, typeof(JVector).Assembly }.Concat(code).Where(Started.Add)];
        return Task.Factory.StartNew(() => fresh.ForEach(Compile), TaskCreationOptions.LongRunning);
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
            // Abstract and external methods have no code of their own to compile.
            var compiled = methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
            foreach (var method in compiled)
            {
                // Asked to compile a method that implements an interface, an iterator's for one, the runtime does
                // nothing until the method has been given an address to be called by.
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
