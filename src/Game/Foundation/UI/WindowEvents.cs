namespace Brimvale.UI.Component;

/// <summary>Carries the window that raised it.</summary>
public sealed class WindowEvent : Signal<WindowBase>;

public sealed class WindowAniEvent : Signal;

/// <summary>A window that the back key may close.</summary>
public interface IHasCloseBtn
{
    void OnCloseBtnClick();
}
