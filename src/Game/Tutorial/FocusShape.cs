namespace Ruzo.Scene.Home.Tutorial;

/// <summary>The picture inside the focus window: none, or the one that gives the lit spot its outline.</summary>
public enum FocusShape
{
    Box = 0,
    Circle = 1,
    RoundBox = 2,
    RoundBox1 = 3,
    Black = 4,
}
