/*
 * Warms up this assembly and then compares how many methods the runtime has compiled on this
 * thread before and after some first calls. The nested types offer a static method, an interface
 * method and an iterator to be called for the first time here.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Spinhold.Engine.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public async Task AWarmedMethodNeedsNoCompilingWhenFirstCalledAndNothingRunsAhead()
    {
        await CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);

        IAnswer through = new FirstCalledHere();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var answers = FirstCalledHere.Answer() + through.Answer();
        foreach (var answer in FirstCalledHere.Answers()) answers += answer;
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal((42 + 43 + 44, before), (answers, after));
        // Compiled, not run: a static constructor still runs at the type's first use, as it would have.
        Assert.False(Witness.Initialised);
    }

    private interface IAnswer
    {
        int Answer();
    }

    private sealed class FirstCalledHere : IAnswer
    {
        /// <summary>
        /// Inlined into the test, this method would need no compiling of its own and the count
        /// would prove nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Answer() => 42;

        public static IEnumerable<int> Answers()
        {
            yield return 44;
        }

        int IAnswer.Answer() => 43;
    }

    private static class Witness
    {
        /// <summary>
        /// Kept outside the type it watches, because touching a static member there could itself
        /// run the constructor.
        /// </summary>
        public static bool Initialised { get; set; }
    }

    private static class Initialising
    {
        static Initialising() => Witness.Initialised = true;
    }
}
