namespace Tarnoly.Engine;

// What a node hands down to everything below it. Whatever is null is inherited from the parent.
public sealed partial class Node
{
    /// <summary>Multiplies the opacity of the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The object layer, 0 to 31, which decides the cameras that see the node.</summary>
    public int? Layer { get; set; }

    /// <summary>Draw order goes by sorting layer (0 to 7), then by sorting order, then by place in the tree.</summary>
    public int? SortLayer { get; set; }

    public int? SortOrder { get; set; }

    /// <summary>Whether the subtree is drawn and hit only inside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the rectangle stops the pointer. Controls switch this on; pictures and labels let it through.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through the whole subtree, controls included.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether a row, column or grid leaves this child where it is, as it does one stretched both ways.</summary>
    public bool IgnoresLayout { get; set; }

    public int EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? 0;

    public int EffectiveSortLayer => SortLayer ?? Parent?.EffectiveSortLayer ?? 0;

    public int EffectiveSortOrder => SortOrder ?? Parent?.EffectiveSortOrder ?? 0;

    public float EffectiveAlpha => Alpha * (Parent?.EffectiveAlpha ?? 1);

    internal Layout? Layout { get; set; }

    /// <summary>Settles the rows, columns and grids below now instead of at the end of the step.</summary>
    public void LayOut()
    {
        foreach (var child in children)
            child.LayOut();
        Layout?.Settle();
    }
}
