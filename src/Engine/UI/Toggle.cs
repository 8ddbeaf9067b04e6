namespace Tarnoly.Engine;

/// <summary>A button that stays on or off. Toggles that share a group are on one at a time.</summary>
public sealed class Toggle : Button
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while off.</summary>
    public Node? OffLook { get; set; }

    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            Changed.Invoke(value);
        }
    }

    protected override void OnCreate() => ShowState();

    protected override void OnClick()
    {
        IsOn = Group != null || !IsOn;
        base.OnClick();
    }

    void ShowState()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}
