namespace Brimvale.Util;

/// <summary>Runs steps one after another. Each gets a "next" callback, to be called once when it is done.</summary>
public class ActionQueue
{
    readonly List<Action<Action>> actionList = [];
    int actionIndex = -1;

    public void AddAction(Action<Action> action)
    {
        actionList.Add(action);
        Log.Info("AddAction:{0}", actionList.Count);
    }

    public void QueueStart()
    {
        Log.Info("QueueStart");
        actionIndex = -1;
        NextChecker();
    }

    public void NextChecker()
    {
        actionIndex++;
        if (IsFinished())
            QueueFinished();
        else
            actionList[actionIndex](NextChecker);
    }

    public bool IsFinished() => actionList.Count == 0 || actionIndex >= actionList.Count;

    public void QueueFinished()
    {
        Log.Info("QueueFinished");
        actionList.Clear();
    }
}
