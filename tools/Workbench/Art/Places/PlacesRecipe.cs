/*
 * Writes the SVG pictures of the restaurants into the content folder. Bake goes through All, and
 * for each place combines the drawings the place makes itself with furniture drawn from its
 * Furnish. The paths must match those that PlaceBench, PlaceCheck and PlaceShots build from the
 * same id.
 */
using SkiaSharp;
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.Places;

/// <summary>Every restaurant's background, building, furniture, map picture and landmark.</summary>
public sealed class PlacesRecipe : IRecipe
{
    const string Scene = "texture/home/store_scene";

    public string Name => "places";

    /// <summary>
    /// The check, the benchmark and the contact sheets also run over this list, so a place added
    /// here is covered by them as well.
    /// </summary>
    internal static IReadOnlyList<Place> All { get; } =
    [
        new Alley(),
        new Riverside(),
        new Beach(),
        new Bamboo(),
        new Harbour(),
        new Steppe(),
        new Snow(),
        new Oasis(),
        new Rooftop(),
        new Liner(),
        new Volcano(),
        new Moon(),
    ];

    public void Bake()
    {
        foreach (var place in All)
            Bake(place);
    }

    static void Bake(Place place)
    {
        var id = place.Id;
        var f = place.Furniture;
        Write($"{Scene}/store_scene_bg/scene_{id}", place.Background());
        Write($"{Scene}/store_scene_building/{id}", place.Building());
        Write($"{Scene}/table/table_{id}", Standing(Furniture.TwoSeat(f), Furniture.TwoSeatBox));
        // The suffix _2 means locked for a table, but lit for a desk or gridiron.
        Write($"{Scene}/table/table_{id}_2", Standing(Furniture.Locked(f), Furniture.TwoSeatBox));
        Write($"{Scene}/table/table_{id}_4", Standing(Furniture.FourSeat(f), Furniture.FourSeatBox));
        Write($"{Scene}/table/table_{id}_5", Standing(Furniture.Seat(f), Furniture.SeatBox));
        Write($"{Scene}/table/table_{id}_6", Standing(Furniture.Single(f), Furniture.TableBox));
        Write($"{Scene}/kitchen/bbq_desk/bbq_desk{id}_1", Standing(Furniture.Desk(f, lit: false), Furniture.DeskBox));
        Write($"{Scene}/kitchen/bbq_desk/bbq_desk{id}_2", Standing(Furniture.Desk(f, lit: true), Furniture.DeskBox));
        // Two restaurants share each gridiron; the first of the pair furnishes it.
        if (id % 2 == 1)
        {
            // Integer division pairs the ids: 3 and 4 both give 2. Since only the odd id writes,
            // the even one's furniture never affects the gridiron.
            var pair = (id - 1) / 2 + 1;
            Write(
                $"{Scene}/kitchen/big_gridiron_{pair}",
                Standing(Furniture.Gridiron(f, lit: false), Furniture.GridironBox)
            );
            Write(
                $"{Scene}/kitchen/big_gridiron_{pair}_2",
                Standing(Furniture.Gridiron(f, lit: true), Furniture.GridironBox)
            );
        }
        Write($"texture/window/scene_map/scene{id}", place.Map(locked: false));
        Write($"texture/window/scene_map/scene{id}_1", place.Map(locked: true));
        Write($"texture/window/explore/explore_landmark{id}", place.LandmarkPicture(masked: false));
        Write($"texture/window/explore/explore_landmark{id}_mask", place.LandmarkPicture(masked: true));
    }

    /// <summary>
    /// Furniture is placed by its feet, so it is written with a pivot; PlaceCheck reports standing
    /// pieces whose pivot lies above the lowest quarter.
    /// </summary>
    static string Standing(string shapes, SKRectI box) => Picture(shapes, box, pivoted: true);

    static void Write(string path, string picture) => Repo.WriteContent(path + ".svg", picture);
}
