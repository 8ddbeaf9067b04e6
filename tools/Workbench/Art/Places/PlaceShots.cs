/*
 * Composes one PNG per restaurant from the baked SVG pictures, for checking by eye. Take draws the
 * scene on the left, from the background forward, with positions from the layout turned into
 * pixels by World; then it stacks further pictures in a column on the right. Both halves go
 * through Draw, which skips a picture that can't be loaded, so a sheet still appears when some are
 * missing.
 */
using System.Numerics;
using Ruzo.Simulation;
using SkiaSharp;
using Svg.Skia;

namespace Tarnoly.Workbench.Places;

/// <summary>
/// A contact sheet per restaurant, beside its busy shot: the background with its furniture where the layout puts it, a few guests for scale,
/// and beside it the pictures that the floor does not show at once.
/// </summary>
public sealed class PlaceShots : IShotList
{
    const int Aside = 440;
    const string Scene = "texture/home/store_scene";

    public IEnumerable<Shot> Shots =>
        PlacesRecipe.All.Select(place => new Shot($"place-{place.Id}", (_, file) => Take(place.Id, file)));

    static void Take(int id, string file)
    {
        var layout = RestaurantLayouts.Get(id);
        using var bitmap = new SKBitmap(Place.Width + Aside, Place.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xffecbf87));
        canvas.Save();
        // The clip keeps furniture and guests from spilling into the column at the side. It has to
        // be lifted by Restore before that column is drawn, or nothing there would show.
        canvas.ClipRect(new SKRect(0, 0, Place.Width, Place.Height));
        Draw(canvas, $"{Scene}/store_scene_bg/scene_{id}", new(0, 0), pivoted: false);
        var dishes = ContentFolder.List("texture/home/dish/small_dish_icon", ".svg").ToList();
        foreach (var (chef, index) in layout.Kitchen.Chefs.Select((chef, index) => (chef, index)))
        {
            // The first two chefs get the lit grill and a dish, the others the unlit grill, so one
            // sheet shows both states.
            Draw(canvas, $"{Scene}/kitchen/bbq_desk/bbq_desk{id}_{(index < 2 ? 2 : 1)}", World(chef.Grill));
            if (index < 2 && dishes.Count > 0)
                Draw(canvas, dishes[index % dishes.Count], World(chef.Dish));
        }
        Draw(canvas, $"{Scene}/kitchen/big_gridiron_{(id - 1) / 2 + 1}_2", World(layout.BigDishTable));
        // World y points up, so descending order draws the tables highest in the picture first and
        // lets the lower, nearer ones overlap them.
        foreach (var table in layout.Tables.OrderByDescending(table => table.Position.Y))
        {
            var open = table.Id <= 4;
            // A four-seat table has one picture whatever its id; among the others, ids above 4
            // show the locked variant.
            var picture = table.FourSeats
                ? $"{Scene}/table/table_{id}_4"
                : $"{Scene}/table/table_{id}{(open ? "" : "_2")}";
            Draw(canvas, picture, World(table.Position));
            // Only tables 1 and 3 can carry a dish, and the remainder keeps the index within
            // however many dishes exist.
            if (open && dishes.Count > 0 && table.Id % 2 == 1)
                Draw(canvas, dishes[table.Id % dishes.Count], World(table.Seats[0].Dish));
        }
        foreach (var (point, guest) in layout.Queue.StandPoints.Select((point, index) => (point, index + 1)))
            Draw(canvas, $"texture/home/person/guest/{guest}", World(point) + new Vector2(2, -71));
        canvas.Restore();
        var column = new Vector2(Place.Width + Aside / 2, 0);
        string[] aside =
        [
            $"{Scene}/table/table_{id}",
            $"{Scene}/table/table_{id}_2",
            $"{Scene}/table/table_{id}_6",
            $"{Scene}/table/table_{id}_5",
            $"{Scene}/kitchen/bbq_desk/bbq_desk{id}_1",
            $"{Scene}/kitchen/big_gridiron_{(id - 1) / 2 + 1}",
            $"{Scene}/store_scene_building/{id}",
            $"texture/window/scene_map/scene{id}",
            $"texture/window/scene_map/scene{id}_1",
            $"texture/window/explore/explore_landmark{id}",
            $"texture/window/explore/explore_landmark{id}_mask",
        ];
        var y = 20f;
        foreach (var path in aside)
        {
            if (Picture.Load(path) is not { } picture)
                continue;
            // Draw subtracts the pivot again, so adding it here leaves the picture's top edge at y
            // and its middle on the column's centre, wherever its pivot lies.
            Draw(canvas, path, column + new Vector2(-picture.Size.X / 2 + picture.Pivot.X, y + picture.Pivot.Y));
            y += picture.Size.Y + 14;
        }
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    static Vector2 World(Vector2 position) => new((float)Place.X(position.X), (float)Place.Y(position.Y));

    /// <summary>Draws a picture with its pivot at <paramref name="at"/>, or its corner when not pivoted.</summary>
    internal static void Draw(SKCanvas canvas, string path, Vector2 at, bool pivoted = true, float scale = 1)
    {
        if (Picture.Load(path) is not { } picture)
            return;
        using var svg = new SKSvg();
        // The canvas scales after it is moved, so the pivot must be scaled by hand: at scale 0.5 a
        // pivot of (50, 80) shifts the corner by (25, 40).
        var offset = pivoted ? at - picture.Pivot * scale : at;
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        canvas.Scale(scale);
        canvas.DrawPicture(svg.Load(picture.File));
        canvas.Restore();
    }
}
