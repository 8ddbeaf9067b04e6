namespace Ruzo.Core;

/// <summary>The small button that opens the cheat menu; outside production only, like the menu it brings.</summary>
public sealed class CheatButton : Component
{
    const float SHOWN_ALPHA = 0.5234375f;

    public static CheatButton? instance { get; private set; }

    public Node button = null!;
    public Image cheatButtonBg = null!;
    public Node cheatButtonText = null!;
    public Node canvas = null!;

    /// <summary>Builds the menu; replaced by the menu itself once it is made.</summary>
    public Func<Node> cheatMenuTemplate = null!;
    public CheatMenu? cheatMenu;

    protected override void OnCreate()
    {
        if (ApplicationModuleConfig.IsProduction)
        {
            Node.Active = false;
            return;
        }
        instance = this;
        cheatMenu = canvas.AddChild(cheatMenuTemplate()).Require<CheatMenu>();
        button.OnClick(() => cheatMenu.CheatMenuShow());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Hide()
    {
        cheatButtonBg.Color = cheatButtonBg.Color.WithAlpha(0);
        cheatButtonText.Active = false;
    }

    public void Show()
    {
        cheatButtonBg.Color = cheatButtonBg.Color.WithAlpha(SHOWN_ALPHA);
        cheatButtonText.Active = true;
    }
}
