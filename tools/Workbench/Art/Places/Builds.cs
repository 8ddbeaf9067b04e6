/*
 * Draws the large parts of a restaurant's background as strings of markup, for a picture 750
 * pixels wide. Callers give the top of a piece and its colours, while walls, posts and rails take
 * their lower edge from Place, so these pieces meet the floor at one height. Each method paints
 * its base first, then lines, shade and gleam over it. Apart from Planks, which draws from a
 * seeded random sequence, the pieces follow directly from their arguments.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Walls, roofs, boards and rails, in pixels of the background.</summary>
static class Builds
{
    /// <summary>Floor boards running across, their joints staggered.</summary>
    public static string Planks(double top, double bottom, double board, string seam, string[] tones, int seed)
    {
        // The seed fixes the whole floor, so a place looks the same at each build. Adding,
        // removing or reordering a call to Next changes the boards that come after it.
        var random = new Random(seed);
        // The seam colour fills the floor first; boards are then laid with 2 pixels free on each
        // side, which leaves seams of 4 between them.
        var shapes = new System.Text.StringBuilder(Rect(0, top, 750, bottom - top, seam));
        // Each row starts up to 199 pixels left of the picture, so that joints don't line up from
        // row to row. The last board may run past the right edge.
        for (var (y, row) = (top, 0); y < bottom; y += board, row++)
        for (var x = -random.Next(200); x < 750; )
        {
            var length = 180 + random.Next(160);
            // The last row is cut to the space left: with 30 pixels left of a 50-pixel board, the
            // board is 26 high.
            shapes.Append(
                Rect(x + 2, y + 2, length - 4, Math.Min(board, bottom - y) - 4, tones[random.Next(tones.Length)], 4)
            );
            x += length;
        }
        return Flat(shapes.ToString());
    }

    /// <summary>The back wall of a stall, with upright boards or courses.</summary>
    public static string Wall(double top, string fill, string line, bool upright = true)
    {
        // Upright lines stand at x 40 to 688, 72 apart. Courses start 30 below the top and follow
        // every 32: a wall 200 high gets 6, the last at 190, so the final one stays at least 2
        // above the foot.
        var lines = upright
            ? string.Concat(Enumerable.Range(0, 10).Select(i => $"M{40 + i * 72},{N(top + 10)} V{Place.WallFoot - 4} "))
            : string.Concat(
                Enumerable.Range(0, (int)((Place.WallFoot - top) / 32)).Select(i => $"M34,{N(top + 30 + i * 32)} H716 ")
            );
        return Rect(34, top, 682, Place.WallFoot - top, fill)
            + Flat(Line(lines, line, 3), 0.5)
            + Flat(Rect(34, top, 682, 36, "#2e150c"), 0.22)
            + Flat(Rect(34, Place.WallFoot - 22, 682, 22, line), 0.6);
    }

    /// <summary>A pair of posts holding up a roof over the stall.</summary>
    public static string Posts(double top, string fill) =>
        Slab(22, top, 22, Place.WallFoot - top, 4, fill) + Slab(706, top, 22, Place.WallFoot - top, 4, fill);

    /// <summary>A tiled roof with curled-up eaves.</summary>
    public static string TiledRoof(double top, double depth, string tile, string edge)
    {
        var rows = string.Concat(
            Enumerable.Range(0, 17).Select(i => $"M{N(30 + i * 42)},{N(top + 6)} V{N(top + depth - 6)} ")
        );
        // The tile's lower curve is used again as the upper edge of the eaves, so the two meet
        // without a gap. Change its numbers in both paths.
        return Shape(
                $"M-6,{N(top + depth + 8)} Q40,{N(top + depth - 6)} 60,{N(top)} H690 Q710,{N(top + depth - 6)} 756,{N(top + depth + 8)} Q375,{N(top + depth - 10)} -6,{N(top + depth + 8)}Z",
                tile
            )
            + Flat(Line(rows, edge, 4), 0.6)
            + Slab(50, top - 12, 650, 16, 6, edge)
            + Shape(
                $"M-6,{N(top + depth + 8)} Q375,{N(top + depth - 10)} 756,{N(top + depth + 8)} L752,{N(top + depth + 18)} Q375,{N(top + depth)} -2,{N(top + depth + 18)}Z",
                edge
            )
            + Gleam($"M70,{N(top - 6)} H680", 3);
    }

    /// <summary>A thick thatched roof with a ragged hem.</summary>
    public static string Thatch(double top, double depth, string straw, string shade)
    {
        // Each of the 25 teeth is 30 wide, and its tip hangs 12 or 18 below the roof by turns,
        // which makes the hem ragged without chance.
        var hem = string.Concat(
            Enumerable
                .Range(0, 25)
                .Select(i =>
                    $"L{N(10 + i * 30 + 15)},{N(top + depth + 12 + (i % 2) * 6)} L{N(10 + (i + 1) * 30)},{N(top + depth)} "
                )
        );
        var strands = string.Concat(
            Enumerable.Range(0, 30).Select(i => $"M{N(20 + i * 24)},{N(top + 14)} l-6,{N(depth - 10)} ")
        );
        return Shape(
                $"M60,{N(top)} H690 L750,{N(top + depth)} {hem} L10,{N(top + depth)}Z".Replace("L10,", "L10,"),
                straw
            )
            + Flat(Line(strands, shade, 2.5), 0.7)
            + Flat(Shape($"M10,{N(top + depth - 10)} H740 L750,{N(top + depth)} H10Z", shade), 0.5);
    }

    /// <summary>A canopy of cloth, pleated and with tassels along its hem.</summary>
    public static string Canopy(double top, double depth, string a, string b, string tassel)
    {
        // Ten pleats of 72.2 fill x 14 to 736, just inside the bar. The lower curve's control
        // point is 20 below the hem, so the cloth itself hangs 10 lower at the middle, and there
        // the tassel begins.
        var pleats = string.Concat(
            Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var x = 14 + i * 72.2;
                    return Shape(
                            $"M{N(x)},{N(top)} H{N(x + 72.2)} V{N(top + depth)} Q{N(x + 36)},{N(top + depth + 20)} {N(x)},{N(top + depth)}Z",
                            i % 2 == 0 ? a : b
                        )
                        + Line($"M{N(x + 36)},{N(top + depth + 10)} V{N(top + depth + 24)}", tassel, 3)
                        + Flat(Ball(Math.Round(x + 36, 1), Math.Round(top + depth + 27, 1), 4, tassel));
                })
        );
        // The bar reaches 4 below top and the pleats are painted over that strip, so no gap shows
        // between them.
        return Rect(6, top - 14, 738, 18, b, 8) + pleats + Gleam($"M30,{N(top + 6)} H720", 3);
    }

    /// <summary>A rail along the edge of the floor, open at the gate.</summary>
    public static string Rail(Place place, string post, string bar, double height, double spacing, bool slats = false)
    {
        // The rail stops 26 short of the gate on either side: a gate from 300 to 450 leaves runs
        // of 0 to 274 and 476 to 750.
        var (left, right) = place.Gate;
        return Run(0, left - 26, post, bar, height, spacing, slats)
            + Run(right + 26, 750, post, bar, height, spacing, slats);
    }

    static string Run(double from, double to, string post, string bar, double height, double spacing, bool slats)
    {
        // A gate close to the edge of the picture leaves a short or even negative run, which is
        // left out.
        if (to - from < 20)
            return "";
        var foot = Place.FenceFoot;
        var posts = new System.Text.StringBuilder();
        // Spacing must be above zero or the loop never ends. A run of 0 to 274 with spacing 60
        // gets posts at 8, 68, 128, 188 and 248; the far end need not have one.
        for (var x = from + 8; x <= to - 8; x += spacing)
            posts.Append(Slab(Math.Round(x - 5, 1), foot - height, 10, height, 3, post));
        var fill = slats
            ? string.Concat(
                Enumerable
                    .Range(0, (int)((to - from) / 18))
                    .Select(i => $"M{N(from + 12 + i * 18)},{N(foot - height + 12)} V{N(foot - 4)} ")
            )
            : "";
        // Slats take the place of the middle bar. The posts come after the bars and so stand in
        // front of them.
        return Flat(Rect(from, foot - 6, to - from, 12, "#2e150c"), 0.2)
            + (slats ? Line(fill, bar, 4) : "")
            + Slab(from - 4, foot - height - 4, to - from + 8, 10, 4, bar)
            + (slats ? "" : Slab(from - 4, foot - height / 2, to - from + 8, 7, 3, bar))
            + posts
            + Gleam($"M{N(from + 10)},{N(foot - height - 1)} H{N(to - 10)}", 2);
    }
}
