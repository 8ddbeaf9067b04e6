namespace Tarnoly.Workbench;

/// <summary>Everything under content/config.</summary>
public sealed class ConfigRecipe : IRecipe
{
    public string Name => "config";

    public void Bake() => Repo.WriteContent("config/language.json", LanguageTable.Compose());
}
