/*
 * Loads the bank's offers in Init and finds one by its id, not its position; an unknown id gives
 * null, as does a lookup before loading.
 */
namespace Ruzo.Config;

/// <summary>The bank's offers.</summary>
public sealed class BankConfigAccessor : AbstractConfigAccessor
{
    public static BankConfigAccessor INSTANCE => field ??= new();

    public List<BankCoinConfig> bankCoinConfigList = [];

    public override void Init() =>
        bankCoinConfigList = ConfigUtil.LoadJson<List<BankCoinConfig>>(ResConfigPathConfig.BANK_COIN);

    public BankCoinConfig? GetBankCoinConfig(int id) => bankCoinConfigList.RowWith(id, offer => offer.id);

    public List<BankCoinConfig> GetAllBankCoinConfig() => bankCoinConfigList;
}
