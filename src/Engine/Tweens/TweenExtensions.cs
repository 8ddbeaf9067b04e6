/*
 * Starts tweens on a node's place, scale, size, rotation and alpha, on an image's fill and on a
 * visual's colour. Most methods go through a Channel, a getter and setter that carry one property
 * as a Vector2. Jumps, punches and shakes also pass a detour, a function of eased progress that
 * ValueTween adds to the straight way. TweenNumber, FillTo and the visual's FadeTo build a
 * ValueTween from their own delegates, and TintTo runs on TweenNumber.
 */
namespace Tarnoly.Engine;

/// <summary>The tweens that a node can start. The node owns them.</summary>
public static class TweenExtensions
{
    const Ease Usual = Ease.OutQuad;

    static readonly Channel Position = new(node => node.Position, (node, value) => node.Position = value);
    static readonly Channel X = new(node => new(node.X), (node, value) => node.X = value.X);
    /// <summary>
    /// A single number fills both halves of the vector, and its setter reads only X, here for the
    /// node's Y as well.
    /// </summary>
    static readonly Channel Y = new(node => new(node.Y), (node, value) => node.Y = value.X);
    static readonly Channel World = new(node => node.WorldPosition, (node, value) => node.WorldPosition = value);
    static readonly Channel Scale = new(node => node.Scale, (node, value) => node.Scale = value);
    static readonly Channel Size = new(node => node.Size, (node, value) => node.Size = value);
    static readonly Channel Rotation = new(node => new(node.Rotation), (node, value) => node.Rotation = value.X);
    static readonly Channel Alpha = new(node => new(node.Alpha), (node, value) => node.Alpha = value.X);

    extension(Node node)
    {
        public ValueTween MoveTo(Vector2 position, float seconds, Ease ease = Usual) =>
            Position.To(node, position, seconds, ease);

        // Writes one coordinate, so it can run beside MoveYTo with another time or ease, where two
        // MoveTo tweens would overwrite each other.
        public ValueTween MoveXTo(float x, float seconds, Ease ease = Usual) => X.To(node, new(x), seconds, ease);

        public ValueTween MoveYTo(float y, float seconds, Ease ease = Usual) => Y.To(node, new(y), seconds, ease);

        public ValueTween MoveToWorld(Vector2 position, float seconds, Ease ease = Usual) =>
            World.To(node, position, seconds, ease);

        public ValueTween ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            Scale.To(node, new(scale), seconds, ease);

        public ValueTween ScaleTo(Vector2 scale, float seconds, Ease ease = Usual) =>
            Scale.To(node, scale, seconds, ease);

        public ValueTween ResizeTo(Vector2 size, float seconds, Ease ease = Usual) =>
            Size.To(node, size, seconds, ease);

        // Degrees are blended as plain numbers, not by the shortest way: from 350 to 10 the node
        // turns back through 340.
        public ValueTween RotateTo(float degrees, float seconds, Ease ease = Usual) =>
            Rotation.To(node, new(degrees), seconds, ease);

        public ValueTween FadeTo(float alpha, float seconds, Ease ease = Usual) =>
            Alpha.To(node, new(alpha), seconds, ease);

        /// <summary>Hands a running number to any setter.</summary>
        public ValueTween TweenNumber(float from, float to, float seconds, Action<float> show, Ease ease = Usual) =>
            new(node, _ => new(from), (_, value) => show(value.X), new(to), seconds, ease);

        // Linear by default because the detour gets eased progress, so another ease would also
        // make the jumps last unequal times.
        public ValueTween JumpTo(Vector2 position, float height, int jumps, float seconds, Ease ease = Ease.Linear) =>
            Position.To(node, position, seconds, ease, Arcs(height, jumps));

        public ValueTween JumpToWorld(
            Vector2 position,
            float height,
            int jumps,
            float seconds,
            Ease ease = Ease.Linear
        ) => World.To(node, position, seconds, ease, Arcs(height, jumps));

        /// <summary>Swings out by the amount and rings back to rest, with that many swings a second.</summary>
        public ValueTween PunchScale(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Scale.Around(node, seconds, Ringing(amount, seconds * vibrato, elasticity));

        public ValueTween PunchPosition(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Position.Around(node, seconds, Ringing(amount, seconds * vibrato, elasticity));

        public ValueTween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Rotation.Around(node, seconds, Ringing(new(degrees), seconds * vibrato, elasticity));

        public ValueTween ShakePosition(Vector2 strength, float seconds, int vibrato = 10) =>
            Position.Around(node, seconds, Trembling(strength, seconds * vibrato));

        public ValueTween ShakeRotation(float degrees, float seconds, int vibrato = 10) =>
            Rotation.Around(node, seconds, Trembling(new(degrees), seconds * vibrato));

        public Sequence Sequence() => new(node);

        /// <summary>Kills the tweens and sequences that this node owns, not those of its children.</summary>
        public void KillTweens(bool complete = false) => Stage.Current.Tweens.Kill(node, complete);
    }

    public static ValueTween FillTo(this Image image, float amount, float seconds, Ease ease = Usual) =>
        new(
            image.Node,
            _ => new(image.FillAmount),
            (_, value) => image.FillAmount = value.X,
            new(amount),
            seconds,
            ease
        );

    /// <summary>Fades the visual's own colour, leaving its node's children as they are.</summary>
    public static ValueTween FadeTo(this Visual visual, float alpha, float seconds, Ease ease = Usual) =>
        new(
            visual.Node,
            _ => new(visual.Color.A),
            (_, value) => visual.Color = visual.Color.WithAlpha(value.X),
            new(alpha),
            seconds,
            ease
        );

    /// <summary>
    /// Blends by a number running from 0 to 1, since a colour does not fit in a Vector2. The start
    /// colour is read again in OnStart, so a delayed tint leaves from the colour of that moment.
    /// </summary>
    public static Tween TintTo(this Visual visual, Color color, float seconds, Ease ease = Usual)
    {
        var from = visual.Color;
        return visual
            .Node.TweenNumber(0, 1, seconds, amount => visual.Color = Color.Lerp(from, color, amount), ease)
            .OnStart(() => from = visual.Color);
    }

    /// <summary>
    /// Each jump is a parabola that is 0 at both ends and peaks at the full height. With 2 jumps,
    /// progress 0.25 gives along 0.5 and 4 * 0.5 * 0.5 = 1 times the height.
    /// </summary>
    static Func<float, Vector2> Arcs(float height, int jumps) =>
        progress =>
        {
            var along = progress * jumps % 1;
            return new(0, height * 4 * along * (1 - along));
        };

    static Func<float, Vector2> Ringing(Vector2 amount, float swings, float elasticity)
    {
        // Counts half waves. It is whole so that the sine ends at zero, and at least 1 however
        // short the punch.
        var count = Math.Max(2, (int)swings) - 1;
        // What is left of progress at the first peak. Dividing by it lets that peak reach the full
        // amount before the fading begins: 0.5 seconds at 10 give count 4 and firstPeak 0.875, so
        // progress 0.125 yields 1 and the next peak, at 0.375, about -0.71.
        var firstPeak = 1 - 0.5f / count;
        return progress =>
        {
            var swing = float.SinPi(progress * count) * Math.Min(1, (1 - progress) / firstPeak);
            // Elasticity scales only the swings to the far side; at 0 the value never goes past
            // rest.
            return amount * (swing < 0 ? swing * elasticity : swing);
        };
    }

    static Func<float, Vector2> Trembling(Vector2 strength, float swings)
    {
        // Drawn once per tween, so that shakes differ but each stays smooth. The name is qualified
        // because World alone means the channel here.
        var phase = Engine.World.Current.CosmeticRandom.NextSingle() * 2;
        var count = Math.Max(2, swings);
        // Two rates that never line up look like noise, yet move smoothly.
        return progress =>
            strength
            * (1 - progress)
            * new Vector2(float.SinPi(progress * count), float.SinPi(progress * count * 1.37f + phase));
    }

    sealed record Channel(Func<Node, Vector2> Read, Action<Node, Vector2> Write)
    {
        public ValueTween To(
            Node node,
            Vector2 target,
            float seconds,
            Ease ease,
            Func<float, Vector2>? detour = null
        ) => new(node, Read, Write, target, seconds, ease) { Detour = detour };

        /// <summary>
        /// A relative target of zero makes start and end the same, so the detour is the whole
        /// movement and the last write restores the value read at the beginning.
        /// </summary>
        public ValueTween Around(Node node, float seconds, Func<float, Vector2> detour) =>
            To(node, default, seconds, Ease.Linear, detour).Relative();
    }
}
