/*
 * Lays the dish pictures out on a single PNG for checking by eye. Take reads the same dish lists
 * and Looks that DishesRecipe bakes from, rebuilds the same paths, and hands each path with the
 * middle of its cell to PlaceShots.Draw. Rows and features are counted first, because the bitmap
 * needs its size before anything can be drawn on it.
 */
using System.Numerics;
using SkiaSharp;
using Tarnoly.Workbench.Places;

namespace Tarnoly.Workbench.Dishes;

/// <summary>Every dish in every look on one sheet: a row per dish, menu picture first, then plated and by level.</summary>
public sealed class DishShots : IShotList
{
    const int Cell = 104;
    const int Label = 130;
    /// <summary>
    /// Must equal Folder in DishesRecipe, or the sheet asks for pictures where Bake writes none.
    /// </summary>
    const string Folder = "texture/home/dish";

    public IEnumerable<Shot> Shots => [new("dishes", (_, file) => Take(file))];

    static void Take(string file)
    {
        var rows = DishesRecipe
            .SmallDishes()
            .Select(dish =>
                (
                    dish.icon,
                    Paths: new[] { $"{Folder}/small_dish_menu/{dish.icon}", $"{Folder}/small_dish_icon/{dish.icon}" }
                        .Concat(
                            DishesRecipe
                                .Looks(dish)
                                .Select(look => $"{Folder}/small_dish/{dish.icon}/{dish.icon}{look}")
                        )
                        .ToList()
                )
            )
            .ToList();
        var features = DishesRecipe.FeatureDishes().Select(dish => $"{Folder}/feature_dish/{dish.icon}").ToList();
        const int featureColumns = 6;
        // Rounds up: 13 dishes give 18 / 6 = 3 rows, and no dishes give 5 / 6 = 0.
        var featureRows = (features.Count + featureColumns - 1) / featureColumns;
        // As the numbers stand 840 beats 650, which leaves room for six cells beside the label.
        var width = Math.Max(Label + 5 * Cell, featureColumns * 140);
        using var bitmap = new SKBitmap(width, rows.Count * Cell + featureRows * 140 + 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xffecbf87));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0xff4a2416), IsAntialias = true };
        foreach (var (row, index) in rows.Select((row, index) => (row, index)))
        {
            var y = index * Cell;
            canvas.DrawText(row.icon, 8, y + Cell / 2 + 5, SKTextAlign.Left, font, ink);
            foreach (var (path, column) in row.Paths.Select((path, column) => (path, column)))
                PlaceShots.Draw(canvas, path, new Vector2(Label + column * Cell + Cell / 2, y + Cell / 2));
        }
        var top = rows.Count * Cell + 10;
        // Index 7 lands in column 1 of row 1, centred at x = 1 * 140 + 70 = 210.
        foreach (var (path, index) in features.Select((path, index) => (path, index)))
            PlaceShots.Draw(
                canvas,
                path,
                new Vector2(index % featureColumns * 140 + 70, top + index / featureColumns * 140 + 70)
            );
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
