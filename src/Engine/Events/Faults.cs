using System.Runtime.ExceptionServices;

namespace Tarnoly.Engine;

/// <summary>Keeps an exception in one callback from ending the game.</summary>
public static class Faults
{
    /// <summary>Logs the exception, or throws it on in a strict world, so that a test fails where it happened.</summary>
    public static void Report(Exception exception)
    {
        if (!World.Exists || World.Current.Strict)
            ExceptionDispatchInfo.Throw(exception);
        Log.Exception(exception);
    }

    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard<T>(Action<T>? callback, T value)
    {
        try
        {
            callback?.Invoke(value);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second)
    {
        try
        {
            callback?.Invoke(first, second);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third)
    {
        try
        {
            callback?.Invoke(first, second, third);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
