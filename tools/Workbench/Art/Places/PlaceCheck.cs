namespace Tarnoly.Workbench.Places;

/// <summary>
/// Backgrounds cover their band of the world with no gap to the next restaurant, and furniture stands on its feet:
/// the game places tables and grills by the middle of their front feet.
/// </summary>
public sealed class PlaceCheck : ICheck
{
    const string Scene = "texture/home/store_scene";

    public string Name => "places";

    public IEnumerable<Fault> Run() => PlacesRecipe.All.SelectMany(place => Problems(place.Id));

    static IEnumerable<Fault> Problems(int id)
    {
        var background = $"{Scene}/store_scene_bg/scene_{id}";
        if (Picture.Load(background) is { } picture)
        {
            var band =
                new Vector2(StoreSceneModuleConfig.SCENE_BG_WEIGHT, StoreSceneModuleConfig.SCENE_BG_HEIGHT)
                * Stage.PixelsPerUnit;
            if (picture.Size.X < band.X || picture.Size.Y < band.Y || picture.Pivot != picture.Size / 2)
                yield return new(
                    background,
                    $"is {picture.Size} around {picture.Pivot}, but must cover {band} around its middle"
                );
        }
        string[] standing =
        [
            $"{Scene}/table/table_{id}",
            $"{Scene}/table/table_{id}_2",
            $"{Scene}/table/table_{id}_4",
            $"{Scene}/table/table_{id}_5",
            $"{Scene}/table/table_{id}_6",
            $"{Scene}/kitchen/bbq_desk/bbq_desk{id}_1",
            $"{Scene}/kitchen/bbq_desk/bbq_desk{id}_2",
        ];
        foreach (var path in standing)
        {
            if (Picture.Load(path) is { } piece && piece.Pivot.Y < piece.Size.Y * 0.75f)
                yield return new(path, $"stands on {piece.Pivot}, not on its feet");
        }
    }
}
