/*
 * Builds a face as SVG text from a kind of eyes and a mood. Draw is the entry point: it takes one
 * eye from Eye, doubles it where needed, adds a flush for angry moods and the mouth from Mouth.
 * Nothing is stored, and each combination is drawn on request.
 */
using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.People;

enum Mood
{
    /// <summary>
    /// Frame uses this name as the face's starting picture. Eye and Mouth have no case for it, so
    /// it gets the open eye and the gentle smile of their defaults.
    /// </summary>
    Calm,
    Blink,
    Joy,
    Cross,
    Shout,
    Bite,
    Chew,
}

enum Eyes
{
    Round,
    Lashes,
    Hidden,
    Patched,
    Huge,
    Lit,
}

/// <summary>The expressions that are laid over any head, around the head's centre.</summary>
static class Faces
{
    const string Pupil = "#2e150c";
    const string Lamp = "#7df3ff";
    const string Throat = "#8c2a22";
    /// <summary>
    /// Eyes, flush and mouth are placed from this line, 5 left of the head's centre, because people
    /// face left. The eyes fall at -16 and 6.
    /// </summary>
    const double Middle = -5;

    public static string Draw(Eyes eyes, Mood mood)
    {
        var colour = eyes == Eyes.Lit ? Lamp : Pupil;
        var eye = At(Middle - 11, 2, Eye(eyes, mood, colour));
        var shown = eyes switch
        {
            Eyes.Hidden => "",
            Eyes.Patched => eye,
            _ => Pair(eye, Middle),
        };
        // The pattern covers both moods before the && applies, so lit eyes rule out the flush for
        // Cross as well as Shout.
        var flush =
            mood is Mood.Cross or Mood.Shout && eyes != Eyes.Lit
                ? Flat(Pair(Oval(-21, 12, 6.5, 4.5, Red), Middle), 0.5)
                : "";
        return flush + shown + At(Middle, 14, Mouth(mood, eyes == Eyes.Lit ? Lamp : Dark));
    }

    static string Eye(Eyes eyes, Mood mood, string colour)
    {
        var lash = eyes == Eyes.Lashes ? Line("M-3,-1 L-6.5,-3", colour, 1.8) : "";
        var open = eyes switch
        {
            Eyes.Huge => At(-1, -1, Flat(Oval(0, 0, 6, 8, colour)), -20) + Dots("#fff", 2.2, (-3, -4)),
            Eyes.Lit => Flat(Slab(-3.5, -5, 7, 10, 3, colour)),
            _ => Flat(Oval(0, 0, 3.5, 4.7, colour)) + Dots("#fff", 1.4, (-1, -1.8)) + lash,
        };
        // Blink, Joy, Chew and Shout replace the open eye with a line, so even Huge and Lit eyes
        // keep only their colour there. Cross squashes the open eye to 0.85 under a slanted brow.
        return mood switch
        {
            Mood.Blink => Line("M-4,1 Q0,3.5 4,1", colour, 2.5),
            Mood.Joy or Mood.Chew => Line("M-4.5,2 Q0,-5.5 4.5,2", colour, 2.7) + lash,
            Mood.Cross => At(0, 1, open, 0, 0.85) + Line("M-5,-7 L5.5,-2.5", colour, 3),
            Mood.Shout => Line("M-4,-4 L4,0.5 L-4,4", colour, 2.8),
            _ => open,
        };
    }

    static string Mouth(Mood mood, string colour) =>
        mood switch
        {
            Mood.Joy => Fine(Shape("M-6.5,-2 H6.5 Q6,7.5 0,7.5 Q-6,7.5 -6.5,-2Z", Throat))
                + Flat(Oval(0, 4.4, 3.4, 2.2, "#ff8d8d")),
            Mood.Cross => Line("M-5,4 Q0,-1.5 5,4", colour, 2.4),
            Mood.Shout => Fine(Shape("M-7,7 Q-7,-2.5 0,-2.5 Q7,-2.5 7,7Z", Throat)) + Line("M-3,0 H3", "#fff", 2),
            Mood.Bite => Fine(Oval(0, 2.5, 6, 6.5, Throat)) + Flat(Oval(0, 5.8, 3.5, 2.2, "#ff8d8d")),
            Mood.Chew => Line("M-5,1 Q-2.5,4.5 0,1.5 Q2.5,4.5 5,1", colour, 2.2)
                + Flat(Pair(Oval(-16, -1, 7, 5.5, "#ff6f6f")), 0.35),
            _ => Line("M-4.5,0.5 Q0,5 4.5,0.5", colour, 2.3),
        };
}
