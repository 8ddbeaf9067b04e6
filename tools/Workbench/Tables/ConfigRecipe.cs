/*
 * Writes each composed table as JSON, raising its version if the text changed, then publishes and
 * saves the versions.
 */
namespace Tarnoly.Workbench;

/// <summary>Everything under content/config.</summary>
public sealed class ConfigRecipe : IRecipe
{
    public string Name => "config";

    public void Bake()
    {
        var versions = TableVersions.Load();
        foreach (var (path, text) in TableSources.Compose())
        {
            Repo.WriteContent(path + ".json", text);
            versions.RaiseIfChanged(path, text);
        }
        // Must follow the loop, or the raised versions would be missing.
        Repo.WriteContent(ResConfigPathConfig.VERSION + ".json", versions.Compose());
        versions.Save();
    }
}
