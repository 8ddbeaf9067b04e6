/*
 * Throws six picture pieces out in a ring and sends them one after another to the target node.
 * Play adds the pieces as children of its own node, and each destroys itself on arrival.
 */
namespace Ruzo.Scene.Window;

/// <summary>A handful of coins or diamonds that spring out of a card and stream into their counter.</summary>
public sealed class ExploreBurst : Tarnoly.Engine.Component
{
    public const int COUNT = 6;
    public const float SPREAD = 70;
    public const float BURST_TIME = 0.25f;
    public const float FLY_TIME = 0.55f;
    public const float STAGGER = 0.06f;

    public Picture? picture;
    public Vector2 size = new(56, 56);

    /// <summary>Where they fly, the counter's icon.</summary>
    public Node? target;

    public void Play()
    {
        if (target == null || Node.Parent == null)
            return;
        var random = Stage.Current.World.CosmeticRandom;
        for (var i = 0; i < COUNT; i++)
        {
            var piece = Node.AddChild(Ui.Image(picture).Sized(size.X, size.Y).Named("Piece"));
            // Each piece has a 60 degree sector and lands in its first half, so piece 2 goes out
            // between 120 and 150 degrees and no two overlap in direction.
            var angle = MathF.Tau * (i + random.NextSingle() * 0.5f) / COUNT;
            // The random factor runs from 0.6 to 1.2, which puts the pieces 42 to 84 units out.
            var spring = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SPREAD * (0.6f + random.NextSingle() * 0.6f);
            piece.Scale = new(0.3f);
            piece.ScaleTo(1, BURST_TIME, Ease.OutBack);
            // Copied so that a later change of the target field does not redirect pieces already
            // flying.
            var aim = target;
            // The last piece waits 5 * 0.06 = 0.3 seconds, so the whole burst lasts about 0.25 +
            // 0.3 + 0.55 = 1.1 seconds.
            var delay = i * STAGGER;
            piece
                .MoveTo(spring, BURST_TIME, Ease.OutQuad)
                .OnComplete(() =>
                    piece.After(
                        delay,
                        () =>
                        {
                            piece.ScaleTo(0.6f, FLY_TIME, Ease.InQuad);
                            piece.MoveToWorld(aim.WorldPosition, FLY_TIME, Ease.InCubic).OnComplete(piece.Destroy);
                        }
                    )
                );
        }
    }
}
