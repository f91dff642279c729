using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvel;

partial class LoadingManager
{
    /// <summary>The families of types that build and run the boards, whose first use would otherwise compile them in the match's first frames.</summary>
    static readonly Type[] boardFamilies =
        [typeof(BoardManager), typeof(Board), typeof(BlockManager), typeof(Block), typeof(BlockItem), typeof(Booster), typeof(LevelInfo), typeof(GamePlayer)];

    static Task? compiling;

    /// <summary>Compiles the board's code on a worker thread while the match loads; it touches no state, so it may finish at any time.</summary>
    static void CompileBoardCode() => compiling ??= Task.Run(() =>
    {
        var assembly = typeof(BoardManager).Assembly;
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && boardFamilies.Any(family => family.IsAssignableFrom(type))))
        {
            const BindingFlags declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException)
                {
                    // A method that cannot be compiled ahead is compiled when first called, as before.
                }
            }
        }
    });
}
