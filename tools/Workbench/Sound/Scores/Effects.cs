/*
 * Builds each sound effect as a tape: layers of synthesized sound are added at times in seconds,
 * with a gain and sometimes a pan. The private helpers at the end supply what the effects share,
 * namely short sounds made from tones, noise or ringing partials, and tape extensions that place a
 * whole string of notes. The extensions return the tape they were given, so they chain with Add.
 * Where an effect uses a room, InRoom comes last, after the layers it has to cover.
 */
using static Tarnoly.Workbench.Sound.Drums;
using static Tarnoly.Workbench.Sound.Instruments;
using static Tarnoly.Workbench.Sound.Wave;

namespace Tarnoly.Workbench.Sound;

/// <summary>The sound effects. The more often one is heard, the shorter and rounder it is.</summary>
static class Effects
{
    const double SmallRoom = 0.12;
    const double Hall = 0.28;

    public static Tape Click() => new Tape(0.14).Add(0, Pop(380, 720)).Add(0, Block(1047), 0.2);

    /// <summary>
    /// The chime's length is five times its decay, 0.55 s, so starting at 0.15 it ends exactly with
    /// the tape at 0.7.
    /// </summary>
    public static Tape AttributeUpgrade() =>
        new Tape(0.7).Run(0, Marimba, "C5 E5 G5", 0.05).Add(0.15, Chime("C6", 0.11), 0.9).InRoom(SmallRoom);

    /// <summary>
    /// The first three runs have 14 symbols each and share one step, which keeps them aligned.
    /// Their last note is symbol 8, at 8 * 0.095 = 0.76 s, where bells and cymbal enter; a new step
    /// means moving those two times as well.
    /// </summary>
    public static Tape LevelUp() =>
        new Tape(2.4)
            .Run(0, Horn, "G4 C5 E5 G5 - E5 G5 - C6 - - - - -", 0.095)
            .Run(0, Horn, "E4 G4 C5 E5 - C5 D5 - E5 - - - - -", 0.095, 0.55)
            .Run(0, Bass, ". . . C3 - - G2 - C3 - - - - -", 0.095, 0.8)
            .Run(0.76, Bells, "C6 E6 G6 C7", 0.07, 0.4)
            .Add(0.76, Cymbal(1), 0.6)
            .InRoom(Hall);

    public static Tape Coin() =>
        new Tape(0.42)
            .Add(0, Clink("G6"), 0.6)
            .Add(0.04, Clink("E6"), 0.45)
            .Add(0.085, Clink("C7"), 0.55)
            .InRoom(SmallRoom);

    public static Tape Diamond() =>
        new Tape(0.7)
            .Add(0, Chime("A6", 0.09), pan: -0.2)
            .Add(0.03, Chime("D7", 0.1), 0.55, 0.2)
            .Add(0.06, Chime("E7", 0.08), 0.3)
            .InRoom(Hall);

    public static Tape Star() =>
        new Tape(0.7)
            .Add(0, Chime("G5", 0.06), 0.7)
            .Add(0.045, Chime("D6", 0.07), 0.8)
            .Add(0.09, Chime("G6", 0.11))
            .InRoom(Hall);

    /// <summary>
    /// Each pop spans an octave. The second ends at 880 Hz, which is A5 in standard tuning, the
    /// note of the chime that joins it.
    /// </summary>
    public static Tape Praise() =>
        new Tape(0.65)
            .Add(0, Pop(330, 660))
            .Add(0.09, Pop(440, 880))
            .Add(0.11, Chime("A5", 0.11), 0.5)
            .InRoom(SmallRoom);

    /// <summary>A last sizzle, and the bell on the counter.</summary>
    public static Tape DishDone() =>
        new Tape(0.8)
            .Add(0, Noise(0.3, _ => 5000, 1).Mellow(8000).Hit(0.01, 0.06), 0.5)
            .Add(0.03, Chime("E6", 0.15).Plus(Clink("E6"), 0.4))
            .InRoom(SmallRoom);

    /// <summary>Two party poppers, and confetti coming down.</summary>
    public static Tape Confetti() =>
        new Tape(2)
            .Add(0, Popper(1), pan: -0.5)
            .Add(0.11, Popper(2), 0.8, 0.5)
            .Run(0.15, Kalimba, "C5 G5 E5 C6", 0.04, 0.3)
            .Glitter(0.25, "C7 G6 A6 E6 D7 G6 E6 C7 D6 A6 E6 C6", 0.075, 0.4)
            .InRoom(Hall);

    /// <summary>A leap, a landing that shakes the tables, and a portly salute.</summary>
    public static Tape KingAppears() =>
        new Tape(2.3)
            .Add(0, Tone(0.32, time => 260 + 520 * Math.Sin(Math.PI * time / 0.4), 1, 0.15).Fade(0.03, 0.1), 0.35)
            .Add(0.32, Skin(70, 0.16).Plus(FrameDrum(1), 0.7), 1.5)
            .Run(0.55, Horn, "C3 . G2 C3 E3 . G3 - - -", 0.11, 0.8)
            .Run(0.55, Horn, "G3 . E3 G3 C4 . E4 - - -", 0.11, 0.5)
            .Add(1.21, Cymbal(2), 0.5)
            .InRoom(SmallRoom);

    /// <summary>
    /// The ninth zither note starts at 8 * 0.045 = 0.36 s, just ahead of the vibes at 0.44. The
    /// strings enter under the run at 0.3 and the glitter follows at 0.5.
    /// </summary>
    public static Tape DishRevealed() =>
        new Tape(2.4)
            .Run(0, Zither, "F4 G4 A4 C5 D5 F5 G5 A5 B5", 0.045, 0.6)
            .Together(0.44, Vibes, "C5 E5 G5 C6", 0.9, 0.55)
            .Together(0.3, Strings, "C4 G4 E5", 0.9, 0.2)
            .Glitter(0.5, "G6 C7 E6 G6 D7 C7", 0.09, 0.4)
            .InRoom(Hall);

    /// <summary>The latch of a wooden chest, and the lid going up.</summary>
    public static Tape BoxOpens() =>
        new Tape(1.1)
            .Add(0, Block(440))
            .Add(0.07, Block(587))
            .Add(0.08, Whoosh(0.22, 500, 2600), 0.9)
            .Run(0.18, Kalimba, "G5 C6 E6", 0.055, 0.5)
            .InRoom(SmallRoom);

    public static Tape Footsteps()
    {
        var tape = new Tape(2.2).Run(0, Ukulele, "C4 . G4 . E4 . A4 . G4 . B4 . C5 - -", 0.11);
        // Steps are two symbols of the tune apart, 2 * 0.11 = 0.22 s, so each lands on a note, the
        // seventh on the final C5 at 1.32 s. The pan moves from -0.3 to 0.3 along the way.
        for (var step = 0; step < 7; step++)
            tape.Add(step * 0.22, Block(step % 2 == 0 ? 392 : 523), 0.7, pan: step * 0.1 - 0.3);
        return tape.InRoom(SmallRoom);
    }

    /// <summary>Three knocks of a hammer, and the new place is unveiled.</summary>
    public static Tape Rebuilt()
    {
        var tape = new Tape(2.6);
        // The knocks fall at 0, 0.16 and 0.32 s and rise in pitch: 392, 458 and 524. The whoosh
        // begins right after the third.
        for (var knock = 0; knock < 3; knock++)
            tape.Add(knock * 0.16, Block(392 + 66 * knock).Plus(Skin(147, 0.03)));
        // The three runs start together with the same step, so their symbol 6 meets the cymbal at
        // 0.55 + 6 * 0.08 = 1.03 s. The glitter trails it by 0.02 s.
        return tape.Add(0.35, Whoosh(0.35, 400, 3500))
            .Run(0.55, Horn, "F4 A4 C5 D5 - - E5 - - - - -", 0.08, 0.6)
            .Run(0.55, Marimba, "F5 A5 C6 B5 - - C6", 0.08, 0.6)
            .Run(0.55, Horn, "F3 - - G3 - - C4 - - - - -", 0.08, 0.45)
            .Glitter(1.05, "E6 G6 C7 G6 E7", 0.08, 0.35)
            .Add(1.03, Cymbal(3), 0.5)
            .InRoom(Hall);
    }

    public static Tape ItemPops() =>
        new Tape(0.55).Add(0, Pop(300, 784)).Add(0.04, Chime("G5", 0.08), 0.6).InRoom(SmallRoom);

    /// <summary>More soot than danger.</summary>
    public static Tape Bomb() =>
        new Tape(1.3)
            .Add(0, Tone(0.9, Glide(170, 46, 0.25), 1, 0.35, 0.15).Hit(0.003, 0.17), 0.7)
            .Add(0, Noise(1.2, Glide(1500, 160, 0.45), 0.7).Mellow(3000).Hit(0.004, 0.24), 4)
            .Run(0.35, (hertz, _) => Block(hertz), "A4 . E4 G4 . . D4", 0.06, 0.12)
            .InRoom(SmallRoom);

    /// <summary>A shrug, not a scolding.</summary>
    public static Tape Failure() =>
        new Tape(2)
            .Run(0, Vibes, "G5 Eb5 D5 C5 - -", 0.2)
            .Run(0, Horn, "Eb4 C4 B3", 0.2, 0.35)
            .Add(0.6, Tone(0.7, time => 262 - 30 * Rise(time - 0.25, 0.5), 1, 0.5, 0.25, 0.1).Fade(0.03, 0.4), 0.3)
            .InRoom(SmallRoom);

    /// <summary>
    /// The first two chimes start within the 0.14 s whoosh and the third, the loudest, just after
    /// it.
    /// </summary>
    public static Tape RewardAppears() =>
        new Tape(1)
            .Add(0, Whoosh(0.14, 900, 3000), 0.7)
            .Add(0.06, Chime("E5", 0.1), 0.7)
            .Add(0.11, Chime("A5", 0.12), 0.8)
            .Add(0.16, Chime("E6", 0.17))
            .InRoom(Hall);

    /// <summary>
    /// The two pairs overlap and share G5: the second starts at 0.13 s, while the first pair's G5
    /// is held until about 0.16.
    /// </summary>
    public static Tape RewardTaken() =>
        new Tape(0.7)
            .Add(0, Pop(392, 784), 0.8)
            .Together(0.05, Marimba, "E5 G5", 0.1, 0.4)
            .Together(0.13, Marimba, "G5 C6", 0.1, 0.5)
            .InRoom(SmallRoom);

    /// <summary>A kitchen clock.</summary>
    public static Tape CountDown()
    {
        var tape = new Tape(2, loops: true);
        // Four ticks half a second apart fill the two seconds, so the step from the last tick at
        // 1.52 to the first of the next round at 2.02 is also half a second. An even count keeps
        // high and low alternating across the seam.
        for (var tick = 0; tick < 4; tick++)
            tape.Add(0.02 + tick * 0.5, Block(tick % 2 == 0 ? 988 : 740), tick % 2 == 0 ? 1 : 0.8);
        return tape.InRoom(SmallRoom);
    }

    /// <summary>A fan flapping over coals that hiss and crackle.</summary>
    public static Tape Fanning()
    {
        // Keep this even: pitch and side alternate from flap to flap, and an odd count would put
        // two alike next to each other where the loop restarts.
        const int Flaps = 8;
        const double FlapTime = 0.3;
        var tape = new Tape(Flaps * FlapTime, loops: true);
        // The fixed seed gives the same crackle on every run. Each spark draws its noise seed,
        // then its time, then its gain, so reordering or adding draws changes the sparks that
        // follow.
        var random = new Random(1);
        for (var flap = 0; flap < Flaps; flap++)
        {
            var time = flap * FlapTime;
            // A whoosh of 0.28 s leaves a short gap before the next flap. The flap number is also
            // the noise seed, so the flaps are not copies of one another.
            tape.Add(time, Whoosh(0.28, 280, flap % 2 == 0 ? 900 : 700, flap), 1.6, pan: flap % 2 * 0.4 - 0.2);
            // Each hiss lasts two flaps and overlaps the next by one. Both fade times are one flap
            // long, so one hiss's second fade runs alongside the first fade of its successor and
            // the coals sound continuous.
            tape.Add(time, Noise(2 * FlapTime, _ => 4800, 1, flap).Mellow(7000).Fade(FlapTime, FlapTime), 0.12);
            for (var spark = 0; spark < 3; spark++)
            {
                var crackle = Noise(0.02, _ => 2600, 1.5, random.Next()).Hit(0.0005, 0.003);
                // A spark falls anywhere within its own flap, at a gain below 0.6. The three sit
                // left, centre and right, at -0.4, 0 and 0.4.
                tape.Add(time + random.NextDouble() * FlapTime, crackle, 0.6 * random.NextDouble(), spark * 0.4 - 0.4);
            }
        }
        return tape;
    }

    /// <summary>
    /// The two frequencies may also fall, as in Popper, which goes from 520 down to 190.
    /// </summary>
    static float[] Pop(double from, double to) => Tone(0.12, Glide(from, to, 0.05), 1, 0.1).Hit(0.003, 0.022);

    /// <summary>
    /// The decay sets the length too: 0.1 gives half a second. The higher partials are weaker and
    /// die sooner, which leaves a nearly pure tone at the end.
    /// </summary>
    static float[] Chime(string note, double decay) =>
        Ring(Notation.Hertz(note), 5 * decay, [(1, 1, decay), (2, 0.15, decay / 2), (3.01, 0.06, decay / 4)])
            .Fade(0.003, decay);

    /// <summary>
    /// The upper partials are not whole multiples of the note, which makes this sound more like
    /// metal than Chime does. Its length is fixed, whatever the note.
    /// </summary>
    static float[] Clink(string note) =>
        Ring(Notation.Hertz(note), 0.3, [(1, 1, 0.05), (1.51, 0.25, 0.03), (2.32, 0.2, 0.018), (3.7, 0.06, 0.008)])
            .Fade(0.001, 0.08);

    /// <summary>
    /// The noise moves by equal ratios in equal times, so from 400 to 3500 it passes about 1183
    /// halfway, not 1950. Both frequencies must be above zero. The two fades together take up the
    /// whole length.
    /// </summary>
    static float[] Whoosh(double seconds, double from, double to, int seed = 1) =>
        Noise(seconds, time => from * Math.Pow(to / from, time / seconds), 1.6, seed)
            .Mellow(2.5 * to)
            .Fade(seconds * 0.6, seconds * 0.4);

    /// <summary>
    /// A burst of noise over a falling pop. The seed lets two poppers in one effect differ.
    /// </summary>
    static float[] Popper(int seed) =>
        Noise(0.4, Glide(1200, 4000, 0.2), 0.8, seed).Mellow(6000).Hit(0.002, 0.06).Plus(Pop(520, 190), 0.9);

    extension(Tape tape)
    {
        /// <summary>Notes one after another, written as one bar of a score.</summary>
        Tape Run(double time, Instrument instrument, string notes, double step, double gain = 1)
        {
            // The whole string is one bar, so this makes each symbol last one step. Separate
            // symbols by single spaces, since an extra one would be counted here but not by
            // Notation.Read; a "|" makes Read throw.
            var seconds = step * notes.Split(' ').Length;
            foreach (var (note, start, length) in Notation.Read(notes, 1))
                tape.Add(time + start * seconds, instrument(Notation.Hertz(note), length * seconds), gain);
            return tape;
        }

        // Plays the notes as a chord, each 8 ms after the one before, so four notes are spread
        // over 24 ms. The string is split directly, not read as a score, so a rest or hold sign in
        // it throws.
        Tape Together(double time, Instrument instrument, string notes, double held, double gain)
        {
            foreach (var (i, note) in notes.Split(' ').Index())
                tape.Add(time + i * 0.008, instrument(Notation.Hertz(note), held), gain);
            return tape;
        }

        /// <summary>Little chimes from left and right, dying away.</summary>
        Tape Glitter(double time, string notes, double step, double gain)
        {
            // Chimes alternate between pan -0.5 and 0.5, each at 0.88 of the gain before it: from
            // 0.4, the sixth is at about 0.21.
            foreach (var (i, note) in notes.Split(' ').Index())
                tape.Add(time + i * step, Chime(note, 0.1), gain * Math.Pow(0.88, i), pan: i % 2 - 0.5);
            return tape;
        }
    }
}
