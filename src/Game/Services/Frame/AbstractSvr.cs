namespace Ruzo.Service;

/// <summary>A piece of the game's rules that is loaded, linked and saved by <see cref="MainSvr"/>.</summary>
public abstract class AbstractSvr
{
    /// <summary>Whether the record has changed since it was last written.</summary>
    public bool saveMark { get; private set; }

    public bool hasInit { get; protected set; }

    public void Init()
    {
        if (hasInit)
            return;
        MainSvr.SVR_LIST.Add(this);
        RealInit();
        hasInit = true;
    }

    /// <summary>Links this service to the others, once all of them have loaded.</summary>
    public virtual void PostInit() { }

    /// <summary>Writes the record if it has changed. After a failure it stays marked, to be tried again.</summary>
    public void Save()
    {
        if (saveMark && RealSave())
            ResetSaveMark();
    }

    /// <summary>Loads the record. Only the services that start earlier may be read here.</summary>
    protected virtual void RealInit() { }

    protected internal virtual bool RealSave() => true;

    protected void MarkSave() => saveMark = true;

    internal void ResetSaveMark() => saveMark = false;
}
