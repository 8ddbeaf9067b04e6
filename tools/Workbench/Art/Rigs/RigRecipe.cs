namespace Tarnoly.Workbench;

/// <summary>A source of skeletons: each rig is baked to content/skeleton under its name.</summary>
public interface IRigList
{
    IEnumerable<(string Name, Rig Rig)> Rigs { get; }
}

public sealed class RigRecipe : IRecipe
{
    public string Name => "rigs";

    public void Bake()
    {
        foreach (var (name, rig) in Discover.All<IRigList>().SelectMany(list => list.Rigs))
            Repo.WriteContent($"{SkeletonData.Folder}/{name}.json", SkeletonFile.Write(rig));
    }
}
