/*
 * Writes each tune as data: sections of chords and melody, the players' patterns, and an order of
 * verses, each with its own band. Building a tune plays nothing and reads no score; Song.Record
 * does both, so a mistyped note, chord or bar count throws only then. Every section here has eight
 * bars, counted from its chords, and melodies and patterns repeat to fill them, so a pattern needs
 * one, two, four or eight bars. Players hold no state from verse to verse, which lets one rhythm
 * array serve a whole tune.
 */
using static Tarnoly.Workbench.Sound.Drums;
using static Tarnoly.Workbench.Sound.Instruments;
using static Tarnoly.Workbench.Sound.Player;

namespace Tarnoly.Workbench.Sound;

/// <summary>The six restaurant tunes and the fever's.</summary>
static class Tunes
{
    /// <summary>An easy swing in C for marimba and ukulele.</summary>
    public static Song LanternAlley()
    {
        // In this melody, as in the others, the first line ends with "|" and the last does not. A
        // closing "|" would add a ninth, empty bar, and the melody would no longer fit the eight
        // bars of chords.
        var question = new Section(
            "C | Am | Dm7 | G7 | C | A7 | D7 | G7",
            """
            E5 - G5 - A5 G5 E5 -  | C5 - E5 - - - . .     | D5 - F5 - A5 G5 F5 - | D5 - - - . G4 B4 D5 |
            E5 - G5 - A5 G5 E5 -  | C#5 - E5 - - - G5 -   | F#5 - D5 - A4 - C5 - | B4 - D5 - G5 - . .
            """
        );
        // Opens with the same four bars as the question, then changes chords twice a bar. In "F
        // Fm" the melody moves from A5 to Ab5 just as the chord does, so the two have to be edited
        // together.
        var answer = new Section(
            "C | Am | Dm7 | G7 | C C7 | F Fm | C G7 | C",
            """
            E5 - G5 - A5 G5 E5 -  | C5 - E5 - - - . .     | D5 - F5 - A5 G5 F5 - | D5 - - - . G4 B4 D5 |
            E5 - G5 - C6 - Bb5 -  | A5 - F5 - Ab5 - F5 -  | E5 - G5 E5 D5 - B4 D5 | C5 - - - . . . .
            """
        );
        var bridge = new Section(
            "F | G | Em7 | Am | Dm7 | D7 | Gsus4 | G7",
            """
            A5 - - - G5 - F5 -    | G5 - - - D5 - . .     | G5 - - - E5 - D5 -   | E5 - - - C5 - . . |
            F5 - E5 - D5 - F5 -   | F#5 - - - A5 - - -    | G5 - - - - - . .     | . . D5 - F5 - D5 -
            """
        );
        // Eight symbols in a bar are half beats and four are beats, so the firm strums at symbols
        // 2 and 6 coincide with the brush on beats two and four.
        Player[] rhythm =
        [
            Strum(Ukulele, "x . X x . x X ."),
            Beat(Kick, "X . x .", -13),
            Beat(Brush, ". X . X", -17, pan: 0.2),
            Beat(Shaker, "X . X x X . X x", -22, pan: 0.5),
        ];
        // The "5" falls halfway through the bar. Where a chord changes there, as in "C G7",
        // BassLine plays the new root instead, so C is followed by G.
        var stroll = BassLine("1 - - . 5 - - .");
        // One note per beat. Over "C C7" the change turns the "5" into a root, giving C E C E and
        // not C E G E.
        var walk = BassLine("1 3 5 3");
        // Two bars long: silent in the first, then three rising notes on the last three half beats
        // of the second. In bars 2 and 4 of the bridge they run into the melody's rest.
        var twinkle = Pick(Kalimba, "G4", ". . . . | . . . . . 1 2 3", -11);
        // At 108 a beat lasts 0.556 s and its second half starts 0.344 s in. The four verses make
        // 32 bars, about 71 s.
        return new Song(tempo: 108, swing: 0.62)
            .Then(question, [Melody(Marimba), stroll, .. rhythm])
            .Then(answer, [Melody(Marimba), Harmony(Kalimba), stroll, .. rhythm])
            .Then(bridge, [Melody(Flute, -1), Pad(), twinkle, walk, .. rhythm])
            .Then(answer, [Melody(Marimba), Melody(Bells, -13, octave: 1), Harmony(Flute, -10), walk, .. rhythm]);
    }

    /// <summary>A waltz in F for flute and guitar.</summary>
    public static Song WillowWaltz()
    {
        var question = new Section(
            "F | C | Dm | Am | Bb | F | Gm7 | C7",
            """
            A4 - C5 - F5 -    | E5 - - - C5 -  | D5 - F5 - A5 -     | E5 - - - - . |
            D5 - - C5 D5 F5   | C5 - - - A4 -  | Bb4 - A4 - Bb4 D5  | G4 - - - . .
            """
        );
        var answer = new Section(
            "F | C | Dm | F7 | Bb | F | C7 | F",
            """
            A4 - C5 - F5 -    | G5 - - - E5 -  | F5 - G5 - A5 -     | C6 - - - A5 - |
            Bb5 - - A5 G5 F5  | A5 - - - C5 -  | G5 - - F5 E5 -     | F5 - - - . .
            """
        );
        // The B4 in bar 7 is the third of G7, whereas the tune otherwise uses Bb. The closing C7
        // leads back to the F that opens the next verse.
        var bridge = new Section(
            "Dm | Am | Bb | F | Gm | Dm | G7 | C7",
            """
            A5 - - - F5 D5    | E5 - - - A4 -  | F5 - - - D5 Bb4    | C5 - - - . . |
            Bb4 - D5 - G5 -   | F5 - - E5 D5 - | B4 - D5 - F5 -     | E5 - - - . .
            """
        );
        // Bass on beat one, guitar and brush on two and three. The guitar's bar has six symbols,
        // so its strokes at 2 and 4 are those beats.
        Player[] rhythm =
        [
            BassLine("1 - ."),
            Strum(Guitar, ". . X . x ."),
            Beat(Brush, ". X x", -20, pan: 0.2),
            Beat(Shaker, "X . x x X .", -24, pan: 0.5),
        ];
        // Over F, the three tones from C4 up are C4, F4 and A4, so this plays C4 F4 A4 C5 A4 F4.
        var ripple = Pick(Kalimba, "C4", "1 2 3 4 3 2", -10);
        return new Song(tempo: 126, beatsPerBar: 3, swing: 0.54)
            .Then(question, [Melody(Flute), .. rhythm])
            .Then(answer, [Melody(Flute), ripple, .. rhythm])
            .Then(bridge, [Melody(Vibes), Pad(-11), .. rhythm])
            .Then(question, [Melody(Kalimba), Harmony(Guitar), Pad(), .. rhythm])
            .Then(answer, [Melody(Flute), Melody(Bells, -14, octave: 1), Harmony(Flute, -9), ripple, .. rhythm]);
    }

    /// <summary>A calypso in G for steel pans.</summary>
    public static Song CoconutCalypso()
    {
        var verse = new Section(
            "G | C | D7 | G | Em | Am7 | D7 | G",
            """
            B4 - - D5 - - G5 -     | E5 - - G5 - - E5 -   | D5 - C5 A4 - C5 - D5  | B4 - - G4 - - . . |
            B4 - - E5 - - G5 -     | A5 - - G5 - - E5 -   | F#5 - E5 D5 - C5 - A4 | G4 - B4 D5 G5 - . .
            """
        );
        // In bar 4 the F5 arrives with the G7, whose seventh it is. The final D7 leads back to the
        // verse in G.
        var chorus = new Section(
            "C | G | Am7 D7 | G G7 | C | G Em | A7 | D7",
            """
            . E5 E5 E5 G5 - E5 -   | . D5 D5 D5 G5 - D5 - | C5 - E5 - D5 - C5 -   | B4 - D5 - F5 - - - |
            . E5 E5 E5 G5 - A5 -   | B5 - - G5 - - E5 -   | C#5 - E5 - A5 - G5 -  | F#5 - - - D5 - . .
            """
        );
        // The congas take turns: the low one plays only symbols 6 and 7, where the high one rests
        // in both of its bars. Over "Am7 D7" the bass plays A C D A, as only the first "5" meets
        // the chord change.
        Player[] rhythm =
        [
            BassLine("1 - . 3 5 - 5 ."),
            Strum(Ukulele, ". X . x . X x x", -8),
            Beat(Kick, "X . X .", -13),
            Beat(HighConga, ". . x X . . . . | . . x X . x . .", -16, pan: 0.4),
            Beat(LowConga, ". . . . . . X x", -16, pan: 0.25),
            Beat(Shaker, "X x X x X x X x", -21, pan: -0.5),
        ];
        // A two-bar clave, three strokes and then two. Its bars are not interchangeable, so it
        // needs sections with an even number of bars.
        var clave = Beat(HighBlock, "X . . X . . X . | . . X . X . . .", -21, pan: 0.6);
        // Over G this gives G3, D4, B3, D4 and G4, the "4" being the first tone an octave up.
        var ripple = Pick(Marimba, "G3", "1 . 3 2 . 3 4 .", -10);
        return new Song(tempo: 116)
            .Then(verse, [Melody(SteelPan), .. rhythm])
            .Then(chorus, [Melody(SteelPan), Harmony(SteelPan), clave, .. rhythm])
            .Then(verse, [Melody(Flute, -1), ripple, .. rhythm])
            .Then(chorus, [Melody(Marimba), Harmony(SteelPan, -6), Pad(), clave, .. rhythm]);
    }

    /// <summary>A slow pentatonic air in D for zither and flute.</summary>
    public static Song BambooMist()
    {
        // The melody keeps to D, E, F#, A and B. The bridge steps outside these once, with the G5
        // over its G6 chord.
        var air = new Section(
            "D | Bm7 | G6 | Asus4 | D | Bm7 | Em7 Asus4 | D",
            """
            F#5 - A5 B5 A5 - F#5 - | D5 - E5 F#5 B4 - - -   | D5 - B4 D5 E5 - F#5 A5 | E5 - - - - - . . |
            F#5 - A5 B5 D6 - B5 -  | A5 - F#5 A5 F#5 - D5 - | E5 - D5 B4 A4 - B4 E5  | D5 - - - - - . .
            """
        );
        var bridge = new Section(
            "Bm | F#m7 | G | D | Em7 | Bm7 | G6 | Asus4",
            """
            B5 - - - A5 - F#5 -    | A5 - - - E5 - . .      | D5 - E5 - B5 - A5 -    | F#5 - - - - - . . |
            E5 - - F#5 B5 - A5 -   | F#5 - - E5 D5 - B4 -   | D5 - - E5 G5 - B4 -    | E5 - - - A4 - . .
            """
        );
        // Over "Em7 Asus4" the "5" comes after the change and is the fifth of Asus4, an E, the
        // same pitch as the Em7 root held before it. The blocks answer each other from left and
        // right.
        Player[] rhythm =
        [
            BassLine("1 - - - - . 5 -", -5),
            Beat(FrameDrum, "X . . x . . . . | X . . x . . x .", -15),
            Beat(LowBlock, ". X . .", -22, pan: -0.5),
            Beat(HighBlock, ". . . . . . X . | . . . . . x X x", -22, pan: 0.5),
        ];
        var stream = Pick(Guitar, "F#3", "1 2 3 4 . 3 2 3", -7, pan: -0.4);
        // A lone "." rests for a whole bar, so the bells sound only in bars 4 and 8, under the
        // melody's long notes. Over Asus4 they fall E6, D6, A5.
        var drops = Pick(Bells, "A5", ". | . | . | . . . . 3 2 1 .", -12);
        // In the bridge a zither takes over from the guitar's stream at the same level and place,
        // and its "5" is the second tone an octave up.
        return new Song(tempo: 88)
            .Then(air, [Melody(Zither), stream, drops, Pad(-15), .. rhythm])
            .Then(bridge, [Melody(Flute), Pick(Zither, "A3", "1 2 3 4 5 4 3 2", -7, pan: -0.4), Pad(), .. rhythm])
            .Then(air, [Melody(Flute, -1), Melody(Zither, -7, octave: -1), stream, drops, .. rhythm]);
    }

    /// <summary>A jig in D minor for concertina and whistle, with a sunny turn to F.</summary>
    public static Song HarbourJig()
    {
        var jig = new Section(
            "Dm | C | Dm | Am | Bb | F | Gm A7 | Dm",
            """
            D5 - E5 F5 - D5    | E5 - C5 G4 - C5  | D5 - E5 F5 G5 A5   | E5 - - A4 - . |
            Bb4 - D5 F5 - D5   | C5 - F5 A5 - F5  | G5 F5 D5 E5 - C#5  | D5 - - - . .
            """
        );
        // The A7 that ends this section leads to D minor, and each turn is followed by the jig.
        var turn = new Section(
            "F | C | Bb | F | Gm | Dm | Bb C | F A7",
            """
            A5 - A5 A5 G5 F5   | G5 - E5 C5 - .   | F5 - F5 F5 E5 D5   | C5 - A4 F4 - . |
            G4 Bb4 D5 G5 - F5  | F5 E5 D5 A5 - -  | Bb5 A5 F5 G5 - E5  | F5 - - E5 - C#5
            """
        );
        Player[] rhythm =
        [
            BassLine("1 - . 5 - ."),
            Strum(Guitar, "x . X x . X"),
            Beat(FrameDrum, "X . x X . . | X . x X x x", -13),
            Beat(Tambourine, ". X", -21, pan: 0.5),
        ];
        var spray = Pick(Kalimba, "A3", "1 2 3 4 3 2", -11);
        // Six symbols over two beats put three in each beat. This relies on the default straight
        // swing: at 0.6 the thirds would shift from 0.33 and 0.67 to 0.4 and 0.73. The 48 bars
        // last exactly one minute.
        return new Song(tempo: 96, beatsPerBar: 2)
            .Then(jig, [Melody(Concertina, -1), .. rhythm])
            .Then(jig, [Melody(Flute, -1), Harmony(Concertina, -9), .. rhythm])
            .Then(turn, [Melody(Concertina, -1), spray, .. rhythm])
            .Then(jig, [Melody(Marimba), Pad(-11), .. rhythm])
            .Then(turn, [Melody(Flute, -1), Melody(Bells, -14, octave: 1), Harmony(Concertina, -9), .. rhythm])
            .Then(jig, [Melody(Flute, -2), Melody(Concertina, -6, octave: -1), spray, .. rhythm]);
    }

    /// <summary>A bossa nova in B flat for vibes and electric piano.</summary>
    public static Song RooftopBossa()
    {
        // Bar 2 opens with "-", which holds the A5 of bar 1 over the bar line, for two beats in
        // all. A score cannot begin with "-", as there would be no note to hold.
        var theme = new Section(
            "Bbmaj7 | Gm7 | Cm7 | F7 | Dm7 | G7 | Cm7 F7 | Bb6",
            """
            D5 - - F5 - - A5 -   | - - G5 - F5 - D5 -   | Eb5 - - G5 - - Bb5 -  | A5 - - - - - . . |
            A5 - - F5 - - C5 -   | B4 - - D5 - - F5 -   | Eb5 - G5 - C5 - Eb5 - | D5 - - - - - . .
            """
        );
        // Writing C7 twice makes it two chords, so the bass returns to the root and the pad
        // strikes again in bar 6; a "-" there would hold the first one.
        var bridge = new Section(
            "Ebmaj7 | Ebm6 | Dm7 | Gm7 | C7 | C7 | Cm7 | F7",
            """
            G5 - - - Bb5 - G5 -  | Gb5 - - - - - Eb5 -  | F5 - - - A5 - F5 -    | D5 - - - - - . . |
            E5 - - G5 - - Bb5 -  | A5 - - G5 - - E5 -   | Eb5 - - G5 - - D5 -   | C5 - - - A4 - C5 -
            """
        );
        // Two pairs lock together: bass and kick strike at the same symbols, 0, 3, 4 and 7, and
        // guitar and rim share their two-bar figure. Change both of a pair to keep them in step.
        Player[] rhythm =
        [
            BassLine("1 - - 1 5 - - 5"),
            Strum(Guitar, "X - . X . . X - | . . X - . X - ."),
            Beat(Kick, "X . . x X . . x", -14),
            Beat(Rim, "X . . X . . X . | . . X . . X . .", -19, pan: 0.3),
            Beat(Shaker, "X x x X X x x X", -22, pan: 0.55),
        ];
        // Fills bars 4 and 8. Over F7 the root is left to the bass, so the notes are A4, C5, Eb5
        // and A5, ending on the melody's held note.
        var lights = Pick(ElectricPiano, "F4", ". | . | . | . . . 1 2 3 4 -", -8);
        return new Song(tempo: 122)
            .Then(theme, [Melody(Vibes), lights, .. rhythm])
            .Then(theme, [Melody(ElectricPiano), Harmony(Vibes), .. rhythm])
            .Then(bridge, [Melody(Flute, -1), Pad(-11), lights, .. rhythm])
            .Then(theme, [Melody(Vibes), Melody(Flute, -8, octave: -1), Pad(), lights, .. rhythm]);
    }

    /// <summary>The fever: a gallop in D that outlasts its half minute.</summary>
    public static Song RushHour()
    {
        var rush = new Section(
            "D | G | A7 | D | Bm | G | E7 A7 | D",
            """
            D5 D5 F#5 A5 - F#5 A5 - | B5 - B5 A5 G5 - . .       | C#5 C#5 E5 A5 - E5 G5 - | F#5 - F#5 E5 D5 - . . |
            D5 D5 F#5 B5 - F#5 B5 - | D6 - B5 - G5 - B5 -       | G#5 - B5 - A5 G5 E5 C#5 | D5 - A4 - D5 - . .
            """
        );
        // Bars 5 to 7 repeat one figure, each time a step higher, and A7 then leads back to the D
        // of the rush.
        var climb = new Section(
            "G | A | F#m | Bm | Em | F#m | G | A7",
            """
            B5 - - B5 - - G5 -      | A5 - - A5 - - E5 -        | A5 - - A5 - - F#5 -     | F#5 - E5 - D5 - . . |
            E5 E5 . E5 G5 - E5 -    | F#5 F#5 . F#5 A5 - F#5 -  | G5 G5 . G5 B5 - G5 -    | A5 - B5 - C#6 - E5 -
            """
        );
        // The strums fall between the kicks, so Song plays them at its lower off-beat force. The
        // cymbal's pattern spans all eight bars to strike once at the start of each verse.
        Player[] rhythm =
        [
            BassLine("1 . 5 . 1 . 5 3"),
            Strum(Ukulele, ". X . X . X . X"),
            Beat(Kick, "X X X X", -9),
            Beat(Clap, ". X . X | . X . X | . X . X | . . X . . x X X", -14, pan: 0.15),
            Beat(Tambourine, "x X x X x X x X", -19, pan: 0.5),
            Beat(Cymbal, "X | . | . | . | . | . | . | .", -14, pan: -0.3),
        ];
        // Sixteen symbols make four to a beat, about 0.1 s each at this tempo.
        var sparks = Pick(Kalimba, "D4", "1 2 3 4 1 2 3 4 1 2 3 4 5 4 3 2", -10);
        return new Song(tempo: 152)
            .Then(rush, [Melody(Marimba), Melody(Horn, -7, octave: -1), .. rhythm])
            .Then(climb, [Melody(SteelPan), Harmony(Horn), sparks, .. rhythm])
            .Then(rush, [Melody(Marimba), Melody(Bells, -11, octave: 1), Harmony(Horn, -7), .. rhythm]);
    }
}
