namespace Ruzo.Service;

/// <summary>A service that owns one record, saved whole under its storage key.</summary>
public abstract class RecordSvr<TData>(string storageKey) : AbstractSvr
    where TData : class, new()
{
    public TData data { get; private set; } = null!;

    public string storageKey { get; } = storageKey;

    /// <summary>The record of a new player.</summary>
    protected virtual TData CreateData() => new();

    protected virtual void OnLoaded(bool isNew) { }

    protected sealed override void RealInit()
    {
        var stored = LocalStorageMgr.INSTANCE.Load<TData>(storageKey, out var mended);
        data = stored ?? CreateData();
        hasInit = true;
        // A record whose nulls were mended is written again, so that the next start reads it whole.
        if (stored == null || mended)
            MarkSave();
        OnLoaded(isNew: stored == null);
    }

    protected internal sealed override bool RealSave() => LocalStorageMgr.INSTANCE.Save(storageKey, data);
}
