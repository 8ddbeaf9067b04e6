namespace Brimvale.UI.Component;

/// <summary>A kit button's look: its tone, and grey while what it offers cannot be afforded. Grey still clicks, so
/// that the player hears why.</summary>
public sealed class KitButton : Tarnoly.Engine.Component
{
    public string tone = Kit.GREEN;

    public bool affordable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    protected override void OnAttach() => Refresh();

    void Refresh()
    {
        if (Node?.Get<Image>() is { } image)
            image.Picture = Picture.Expect(Kit.ButtonPicture(affordable ? tone : Kit.GREY));
    }
}
