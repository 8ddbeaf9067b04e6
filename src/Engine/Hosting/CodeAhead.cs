using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnoly.Engine;

/// <summary>
/// Compiles methods on a thread of its own before they first run, so that the code that a press runs for the first
/// time (a window's template and components) does not wait for the compiler in the frame that the player waits on.
/// Compiling runs no static constructor, so nothing happens sooner than it would.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>Every method of the types, in their order. Gives the time it took, once done.</summary>
    public static Task<TimeSpan> Compile(IEnumerable<Type> types)
    {
        var done = new TaskCompletionSource<TimeSpan>();
        var thread = new Thread(() =>
        {
            var started = Stopwatch.GetTimestamp();
            try
            {
                foreach (var type in types)
                    CompileQuietly(type);
                done.SetResult(Stopwatch.GetElapsedTime(started));
            }
            catch (Exception exception)
            {
                // Such as types that cannot be listed: the code is compiled where it first runs, as it would be.
                done.SetException(exception);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code ahead",
        };
        thread.Start();
        return done.Task;
    }

    static void CompileQuietly(Type type)
    {
        if ((type.ContainsGenericParameters ? Shared(type) : type) is not { IsInterface: false } shared)
            return;
        foreach (var method in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared)))
        {
            if (
                method.IsAbstract
                || method is ConstructorInfo { IsStatic: true }
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                || (
                    method.MethodImplementationFlags
                    & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)
                ) != 0
            )
                continue;
            try
            {
                if (method is MethodInfo { IsGenericMethodDefinition: true } generic)
                    RuntimeHelpers.PrepareMethod(
                        generic.MakeGenericMethod(SharedArguments(generic.GetGenericArguments())).MethodHandle
                    );
                else
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // It is compiled where it is first called, and fails there if it must.
            }
        }
    }

    /// <summary>
    /// An open generic has code of its own only once it is given types. Given classes, its code is shared by all
    /// classes, so compiling it for the classes that its constraints name serves any; given structures, it is not.
    /// </summary>
    static Type? Shared(Type type)
    {
        try
        {
            return type.GetGenericTypeDefinition().MakeGenericType(SharedArguments(type.GetGenericArguments()));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Such as constraints that no class meets.
            return null;
        }
    }

    static Type[] SharedArguments(Type[] parameters) =>
        Array.ConvertAll(
            parameters,
            parameter =>
                (parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0
                    ? throw new ArgumentException($"{parameter} is a structure.")
                    : parameter
                        .GetGenericParameterConstraints()
                        .FirstOrDefault(constraint => constraint.IsClass && !constraint.ContainsGenericParameters)
                        ?? typeof(object)
        );
}
