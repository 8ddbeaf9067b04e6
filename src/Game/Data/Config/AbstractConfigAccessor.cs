namespace Ruzo.Config;

/// <summary>Loads its tables once per run and answers lookups in them.</summary>
public abstract class AbstractConfigAccessor
{
    public virtual void Init() { }
}
