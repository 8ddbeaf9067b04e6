namespace Tarnoly.Workbench;

/// <summary>
/// A save keeps its own copy of each table and takes the shipped one only for a higher version, so a table that changed
/// without a new version never reaches existing players.
/// </summary>
public sealed class VersionCheck : ICheck
{
    readonly Func<CheckedContent> open;

    public VersionCheck()
        : this(() => CheckedContent.Shipped) { }

    public VersionCheck(Func<CheckedContent> open) => this.open = open;

    public string Name => "versions";

    public IEnumerable<Fault> Run()
    {
        var content = open();
        var versions = TableVersions.Load();
        foreach (var (path, baked) in TableSources.Compose())
        {
            var place = $"{path}.json";
            var shipped = content.Text(path);
            if (shipped != baked)
                yield return new(place, "differs from what its sources bake: run scripts/dev bake");
            else if (!versions.Covers(path, shipped))
                yield return new(place, "changed without a new version: run scripts/dev bake");
        }
        if (content.Text(ResConfigPathConfig.VERSION) != versions.Compose())
            yield return new(
                $"{ResConfigPathConfig.VERSION}.json",
                "does not hold the tables' versions: run scripts/dev bake"
            );
    }
}
