namespace Ruzo.Scene.Window;

/// <summary>The setting-off between the offer and the board: the compass spins up and the map rolls open.</summary>
public sealed class ExploreLoading : Tarnoly.Engine.Component
{
    public const float IN_TIME = 0.9f;

    public Node? compass;
    public Node? label;

    public void Play(string clip, Action? done)
    {
        Node.Scale = new(0.6f);
        Node.Alpha = 0;
        Node.ScaleTo(1, 0.25f, Ease.OutBack);
        Node.FadeTo(1, 0.2f);
        compass?.RotateTo(-720, IN_TIME, Ease.InOutQuad);
        Node.After(IN_TIME, () => done?.Invoke());
    }
}
