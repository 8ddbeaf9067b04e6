namespace Ruzo.Scene.Home;

/// <summary>A dark veil over the whole home screen, shown while an unlock plays.</summary>
public sealed class HomeUIDarkMask : Component
{
    const float ALPHA = 0.65f;

    public Visual img = null!;

    public static HomeUIDarkMask? instance { get; private set; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        instance = this;
        img.Color = Color.Black with { A = ALPHA };
        Hide();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
