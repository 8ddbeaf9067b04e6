namespace Tarnoly.Workbench;

/// <summary>A command line of "--option value" pairs and plain names.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < words.Length)
                options[words[i][2..]] = words[++i];
            else
                Names.Add(words[i]);
        }
    }

    public List<string> Names { get; } = [];

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>The named items, or all of them when no name was given. Null, after saying so, for an unknown name.</summary>
    public List<T>? Select<T>(IEnumerable<T> items, Func<T, string> nameOf)
    {
        var all = items.ToList();
        if (Names.Except(all.Select(nameOf)).FirstOrDefault() is not { } unknown)
            return Names.Count == 0 ? all : all.FindAll(item => Names.Contains(nameOf(item)));
        System.Console.Error.WriteLine(
            $"There is no \"{unknown}\". Choose from: {string.Join(' ', all.Select(nameOf))}"
        );
        return null;
    }
}
