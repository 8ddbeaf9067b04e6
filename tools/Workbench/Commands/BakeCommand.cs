namespace Tarnoly.Workbench;

/// <summary>Turns sources in the workbench into files under content/. The same sources give the same bytes.</summary>
public interface IRecipe
{
    string Name { get; }

    void Bake();
}

public sealed class BakeCommand : ICommand
{
    public string Verb => "bake";

    public string Usage => "[NAME...]  rewrite generated content";

    public bool Run(Arguments arguments)
    {
        var recipes = arguments.Select(Discover.All<IRecipe>(), recipe => recipe.Name);
        foreach (var recipe in recipes ?? [])
        {
            recipe.Bake();
            System.Console.WriteLine($"baked {recipe.Name}");
        }
        return recipes != null;
    }
}
