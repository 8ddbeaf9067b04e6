namespace Tarnoly.Tests;

/// <summary>A native class that records every call, static or on its instance, and answers from a script.</summary>
public sealed class ScriptedClass : INativeClass, INativeObject
{
    public List<(string Method, object?[] Args)> Calls { get; } = [];

    public Func<string, object?[], object?> Answer { get; set; } = (_, _) => null;

    public object? CallStatic(string method, params object?[] args) => Call(method, args);

    public INativeObject? GetStatic(string field) => this;

    public object? Call(string method, params object?[] args)
    {
        Calls.Add((method, args));
        return Answer(method, args);
    }

    public IEnumerable<object?[]> ArgsOf(string method) =>
        Calls.Where(call => call.Method == method).Select(call => call.Args);

    /// <summary>Installs a fresh one under that class name before every start.</summary>
    public static PlayOptions Into(PlayOptions options, string className, ScriptedClass scripted) =>
        options with
        {
            Plugins = world =>
            {
                options.Plugins?.Invoke(world);
                world.Plugin<NativePlugins>()!.Add(className, scripted);
            },
        };
}
