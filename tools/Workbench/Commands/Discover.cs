namespace Tarnoly.Workbench;

/// <summary>Commands, recipes, checks and shots join in by existing: there is no list to forget.</summary>
public static class Discover
{
    public static List<T> All<T>() =>
        [
            .. typeof(Discover)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
