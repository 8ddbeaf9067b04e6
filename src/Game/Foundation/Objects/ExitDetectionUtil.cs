/*
 * Holds a single action and runs it in each step in which the input reports the back key pressed.
 */
namespace Brimvale.Util;

/// <summary>Runs one action on the back key (Escape).</summary>
public sealed class ExitDetectionUtil : Component
{
    Action? onExistDetectAction;

    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public static ExitDetectionUtil instance { get; private set; } = null!;

    public void SetExitDetectAction(Action action)
    {
        if (onExistDetectAction != null)
            Log.Error("repeat set exit detect action");
        // A second registration is logged but still replaces the first.
        onExistDetectAction = action;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStep()
    {
        if (Stage.Current.Input.BackPressed)
            onExistDetectAction?.Invoke();
    }
}
