using Newtonsoft.Json;

namespace Ruzo.Model;

/// <summary>The level of one attribute of an upgrade line in one restaurant.</summary>
public abstract class StaffAttributeData<TId>
    where TId : struct, System.Enum
{
    public int sceneId { get; set; }
    public TId id { get; set; }
    public int level { get; set; }
}

public sealed class ChefAttributeData : StaffAttributeData<ChefAttributeIdEnum>;

public sealed class WaiterAttributeData : StaffAttributeData<WaiterAttributeIdEnum>;

public sealed class GuestAttributeData : StaffAttributeData<GuestAttributeIdEnum>;

/// <summary>The saved levels of an upgrade line, over all restaurants.</summary>
public abstract class StaffTotalData<TAttribute>
{
    public List<TAttribute> attributeDataList = [];
}

public sealed class ChefTotalData : StaffTotalData<ChefAttributeData>;

public sealed class WaiterTotalData : StaffTotalData<WaiterAttributeData>;

public sealed class GuestTotalData : StaffTotalData<GuestAttributeData>
{
    /// <summary>The guests who are in each restaurant now.</summary>
    [JsonIgnore]
    public Dictionary<int, List<GuestData>> guestSceneDataMap = [];
}
