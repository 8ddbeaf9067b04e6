namespace Ruzo.Config;

/// <summary>Loads every table. No accessor reads another's table while it loads.</summary>
public sealed class MainConfigAccessor : AbstractConfigAccessor
{
    public static MainConfigAccessor INSTANCE => field ??= new();

    public override void Init()
    {
        // TODO(ProductConfigAccessor): one Init call per accessor
    }
}
