using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnoly.Workbench;

/// <summary>
/// Puts statics back as a new process would have them: a writable one gets its first value again, and a signal loses its
/// listeners. It finds them by reflection, so a new static cannot be forgotten.
/// </summary>
public sealed class StaticState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] ReadOnlyCollections =
    [
        typeof(IReadOnlyList<>),
        typeof(IReadOnlyCollection<>),
        typeof(IReadOnlySet<>),
        typeof(IReadOnlyDictionary<,>),
    ];

    readonly List<(FieldInfo Field, object? FirstValue)> writable = [];
    readonly List<ISignal> signals = [];
    readonly List<string> unresettable = [];

    public StaticState(IEnumerable<Type> types)
    {
        foreach (var field in types.Where(IsHandWritten).SelectMany(type => type.GetFields(Statics)))
            if (!field.IsLiteral && !TryTrack(field))
                unresettable.Add($"{field.DeclaringType}.{field.Name}");
    }

    /// <summary>The game's statics, noted as this assembly loads, before anything can have changed them.</summary>
    public static StaticState OfGame { get; private set; } = null!;

    /// <summary>The statics that could carry something from one run into the next.</summary>
    public IReadOnlyList<string> Unresettable => unresettable;

    [ModuleInitializer]
    public static void NoteFirstValues() => OfGame ??= new(typeof(Settings).Assembly.GetTypes());

    public void Reset()
    {
        foreach (var (field, firstValue) in writable)
        {
            // Nodes belong to their stage; anything else that holds a file or a socket lets go of it here.
            (field.GetValue(null) as IDisposable)?.Dispose();
            field.SetValue(null, firstValue);
        }
        foreach (var signal in signals)
            signal.RemoveAllListeners();
    }

    bool TryTrack(FieldInfo field)
    {
        if (field.DeclaringType!.ContainsGenericParameters)
            return field.IsInitOnly && IsUnchanging(field.FieldType);
        if (!field.IsInitOnly)
        {
            var value = field.GetValue(null);
            writable.Add((field, value));
            return value == null || IsUnchanging(value.GetType());
        }
        if (!field.FieldType.IsAssignableTo(typeof(ISignal)))
            return IsUnchanging(field.FieldType);
        signals.Add((ISignal)field.GetValue(null)!);
        return true;
    }

    static bool IsUnchanging(Type type)
    {
        if (type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Delegate)) || type == typeof(Type))
            return true;
        if (type.IsGenericType && ReadOnlyCollections.Contains(type.GetGenericTypeDefinition()))
            return true;
        return type.IsSealed
            && !type.IsArray
            && type.BaseType == typeof(object)
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .All(field => field.IsInitOnly && (field.FieldType == type || IsUnchanging(field.FieldType)));
    }

    /// <summary>The compiler's own types only cache delegates and constants.</summary>
    static bool IsHandWritten(Type? type) =>
        type == null
        || (
            !type.IsDefined(typeof(CompilerGeneratedAttribute))
            && !type.Name.Contains('<')
            && IsHandWritten(type.DeclaringType)
        );
}
