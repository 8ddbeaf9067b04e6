/*
 * Throws pictures out from a node and works out each one's place, turn, scale and tint from its
 * age at the time of drawing. Beginning a round only sets counters; the next step advances a clock
 * of the emitter's own, drops particles whose life is over and then bears those that are due. All
 * random values are drawn at birth, so drawing changes no particle.
 */
using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>
/// An emitter. A particle's place follows from its age, so a step only bears and buries them. Playing and stopping
/// reach the emitters on the nodes below as well.
/// </summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    const float PictureAllowance = 150;
    const float SwaysPerSecond = 0.8f;
    /// <summary>
    /// With trails, particles stay behind however far the node travels, so the style's reach cannot
    /// bound them.
    /// </summary>
    const float Unbounded = 1e5f;

    /// <summary>Sparks fly about a control; they are no part of it.</summary>
    public override bool ShowsPart => false;

    readonly List<Particle> particles = [];
    readonly Picture?[] pictures = Array.ConvertAll(style.Pictures, Picture.Expect);
    /// <summary>
    /// Runs only while the emitter is busy and is never set back, so births stay comparable across
    /// rounds.
    /// </summary>
    double now;
    float roundTime;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over: a Rate of 30 with a delta of 1/60
    /// adds 0.5, so one appears every second step.
    /// </summary>
    float owed;

    public ParticleStyle Style => style;

    /// <summary>Starts by itself each time the node is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public override SKRect Bounds
    {
        get
        {
            // Scale runs evenly from birth to death, so its peak is at one of the two ends.
            var reach = style.Trails
                ? Unbounded
                : style.Reach + PictureAllowance * style.Scale.Max * Math.Max(1, style.EndScale);
            return Count == 0 ? default : new(-reach, -reach, reach, reach);
        }
    }

    /// <summary>A node with an emitter on it.</summary>
    public static Node Of(ParticleStyle style, bool playing = false) =>
        new Node("Particles").Having(new Particles(style) { PlaysOnEnable = playing });

    /// <summary>Starts a round from its beginning; particles that are alive live on.</summary>
    public void Play() => Visit(Node, static emitter => emitter.Begin());

    /// <summary>Ends the emission; particles that are alive live on.</summary>
    public void Stop() => Visit(Node, static emitter => emitter.IsEmitting = false);

    /// <summary>Ends the emission and removes every particle.</summary>
    public void Clear() => Visit(Node, static emitter => emitter.OnDisable());

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnStep()
    {
        if (!IsEmitting && Count == 0)
            return;
        var delta = Stage.Current.Clock.Delta;
        now += delta;
        // Comes after the clock moves, so that no particle is drawn past its life and its share
        // stays below 1.
        Bury();
        if (IsEmitting)
            Emit(delta);
    }

    protected internal override void Draw(Painter painter)
    {
        var origin = painter.Canvas.TotalMatrix;
        Matrix3x2.Invert(Node.PixelsToWorld, out var worldToPixels);
        foreach (var particle in particles)
        {
            if (particle.Picture == null)
                continue;
            var age = (float)(now - particle.Born);
            var share = age / particle.Life;
            var place =
                Travel(particle, age) + (style.Trails ? Vector2.Transform(particle.Source, worldToPixels) : default);
            var scale = particle.Scale * float.Lerp(1, style.EndScale, share);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation + particle.Spin * age));
            // Styles have y up and the canvas has y down, hence the negated y and sine: at 90
            // degrees the picture's right-hand side points up the screen.
            var local = new SKMatrix(scale * cos, scale * sin, place.X, -scale * sin, scale * cos, -place.Y, 0, 0, 1);
            painter.Canvas.SetMatrix(origin.PreConcat(local));
            painter.Draw(
                particle.Picture,
                new Ink(Tint(particle.Color, share), Additive: style.Additive),
                particle.Scale
            );
        }
    }

    static void Visit(Node node, Action<Particles> action)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Particles emitter)
                action(emitter);
        }
        foreach (var child in node.ChildList)
            Visit(child, action);
    }

    void Begin() => (IsEmitting, roundTime, owed) = (true, 0, style.Burst);

    /// <summary>
    /// Closes the gaps in place and keeps birth order. The write index never passes the read index,
    /// so nothing unread is overwritten.
    /// </summary>
    void Bury()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Born < particles[i].Life)
                particles[kept++] = particles[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    void Emit(float delta)
    {
        for (owed += style.Rate * delta; owed >= 1; owed--)
            particles.Add(Bear(World.Current.CosmeticRandom));
        roundTime += delta;
        if (roundTime < style.Duration)
            return;
        roundTime = 0;
        // The next round's burst waits for the next step. If the style does not loop it is never
        // born, because Begin overwrites the debt.
        owed += style.Burst;
        IsEmitting = style.Loops;
    }

    /// <summary>
    /// The direction is drawn first because start, velocity and aligned rotation share it. The
    /// style needs at least one colour and one picture, or the indexing throws.
    /// </summary>
    Particle Bear(Random random)
    {
        var degrees = style.Direction.Draw(random);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var heading = new Vector2(cos, sin);
        return new()
        {
            Born = now,
            Life = style.Life.Draw(random),
            Source = style.Trails ? Node.WorldPosition : default,
            Start =
                style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)
                + heading * style.Radius.Draw(random),
            Velocity = heading * style.Speed.Draw(random),
            Scale = style.Scale.Draw(random),
            Rotation = style.Rotation.Draw(random) + (style.Aligned ? degrees : 0),
            Spin = style.Spin.Draw(random),
            SwayPhase = random.NextSingle(),
            Color = style.Colors[random.Next(style.Colors.Length)],
            Picture = pictures[random.Next(pictures.Length)],
        };
    }

    Vector2 Travel(in Particle particle, float age)
    {
        // Speed decays exponentially: with Drag 2, a speed of 100 covers about 43 pixels in the
        // first second. Without drag the formula would divide by zero.
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var sway = style.Sway * float.SinPi(2 * (particle.SwayPhase + SwaysPerSecond * age));
        return particle.Start + particle.Velocity * coasted + new Vector2(sway, -style.Gravity * age * age / 2);
    }

    Color Tint(Color own, float share)
    {
        // A fade of 0 never reaches its division. With FadeOut 0.3, a share of 0.85 leaves 0.15 /
        // 0.3, half the alpha.
        var appeared = share < style.FadeIn ? share / style.FadeIn : 1;
        var left = 1 - share < style.FadeOut ? (1 - share) / style.FadeOut : 1;
        return new(own.R * Color.R, own.G * Color.G, own.B * Color.B, own.A * Color.A * appeared * left);
    }

    readonly record struct Particle(
        double Born,
        float Life,
        Vector2 Source,
        Vector2 Start,
        Vector2 Velocity,
        float Scale,
        float Rotation,
        float Spin,
        float SwayPhase,
        Color Color,
        Picture? Picture
    );
}
