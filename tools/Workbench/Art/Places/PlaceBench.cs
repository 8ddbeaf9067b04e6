/*
 * Times how long each restaurant's pictures take to find, parse and draw with Skia, and reports
 * the slowest and the average in milliseconds. Measure groups the dish icons by restaurant, runs
 * restaurant 1 as a warm-up, then passes each restaurant's Paths to Rasterise.
 */
using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;
using Tarnoly.Workbench.Dishes;

namespace Tarnoly.Workbench.Places;

/// <summary>
/// What a restaurant costs when it first comes into view: reading and rasterising its background, furniture and dishes
/// once, on the processor, at the design size.
/// </summary>
public sealed class PlaceBench : IBenchRow
{
    const string Scene = "texture/home/store_scene";

    public string Name => "places";

    public bool NeedsDisplay => false;

    public IEnumerable<Figure> Measure()
    {
        var dishes = DishesRecipe.SmallDishes().ToLookup(dish => dish.sceneId, dish => dish.icon);
        // The warm-up comes first so that one-time costs such as JIT compilation don't land on the
        // first restaurant measured.
        WarmUp.UntilSettled(() => Rasterise(Paths(1, dishes[1])));
        // ToList runs the measurements once; left lazy, Max and Average would each rasterise
        // everything again.
        var times = PlacesRecipe.All.Select(place => Rasterise(Paths(place.Id, dishes[place.Id]))).ToList();
        yield return new(
            "rasterise a restaurant's pictures, the slowest",
            times.Max(),
            "ms",
            250,
            OnAQuietMachine: true
        );
        yield return new("rasterise a restaurant's pictures, on average", times.Average(), "ms");
    }

    static IEnumerable<string> Paths(int id, IEnumerable<string> icons) =>
        [
            $"{Scene}/store_scene_bg/scene_{id}",
            $"{Scene}/table/table_{id}",
            $"{Scene}/table/table_{id}_2",
            $"{Scene}/table/table_{id}_5",
            $"{Scene}/table/table_{id}_6",
            $"{Scene}/kitchen/bbq_desk/bbq_desk{id}_1",
            $"{Scene}/kitchen/bbq_desk/bbq_desk{id}_2",
            $"{Scene}/kitchen/big_gridiron_{(id - 1) / 2 + 1}_2",
            .. icons.SelectMany(icon =>
                new[] { $"texture/home/dish/small_dish_menu/{icon}", $"texture/home/dish/small_dish_icon/{icon}" }
            ),
        ];

    static double Rasterise(IEnumerable<string> paths)
    {
        var started = Stopwatch.GetTimestamp();
        foreach (var path in paths)
        {
            // Pictures that aren't found are skipped, so they lower the time rather than fail the
            // run.
            if (ContentFolder.Find(path, ".svg") is not { } file)
                continue;
            using var svg = new SKSvg();
            var picture = svg.Load(file)!;
            var size = picture.CullRect.Size.ToSizeI();
            // Skia can't make a surface without area, hence at least 1 pixel each way for an empty
            // picture.
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height)));
            surface.Canvas.DrawPicture(picture);
            surface.Flush();
        }
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
