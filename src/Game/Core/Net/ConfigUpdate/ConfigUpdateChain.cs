namespace Ruzo.Config;

/// <summary>
/// Start-up steps run one after another, each logged by name. The chain ends once: in success after the last step,
/// or in failure at the first source that cannot load its versions.
/// </summary>
public abstract class ConfigUpdateChain
{
    public Action? initSuccessAction;
    public Action? initFailAction;

    bool finished;

    protected void Run(Action? success, Action? fail, params (string Name, Action<Action> Run)[] steps)
    {
        (initSuccessAction, initFailAction, finished) = (success, fail, false);
        var queue = new ActionQueue();
        foreach (var (name, run) in steps)
            queue.AddAction(next => Step(name, () => run(next)));
        queue.AddAction(_ => Step("InitFinish", InitSuccess));
        queue.QueueStart();
    }

    protected void Load(AbsConfigManager source, Action next, string failure) =>
        source.InitVersionConfig(next, () => InitFail(failure));

    protected static void KeepNewer(AbsConfigManager store, AbsConfigManager another, Action next) =>
        store.UpdateConfigContent(another, store.FindShouldUpdateConfigList(another), next);

    static void Step(string name, Action action)
    {
        Log.Info(name);
        action();
    }

    // An exception thrown by the success action comes back through an HTTP answer's failure, and must not start the
    // caller's failure path as well.
    void InitSuccess()
    {
        if (finished)
            return;
        finished = true;
        initSuccessAction?.Invoke();
    }

    void InitFail(string msg)
    {
        Log.Info(msg);
        if (finished)
            return;
        finished = true;
        initFailAction?.Invoke();
    }
}
