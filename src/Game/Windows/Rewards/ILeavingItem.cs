namespace Ruzo.Scene.Window;

/// <summary>A reward on show in a window, which shrinks away when the window closes.</summary>
public interface ILeavingItem
{
    void ScaleOutAni(float aniTime, float delay, Action? action);
}
