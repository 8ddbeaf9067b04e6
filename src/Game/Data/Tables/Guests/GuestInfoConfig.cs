/*
 * Describes one guest in plain data, tied to a scene by sceneId.
 */
namespace Ruzo.Config;

/// <summary>A guest character.</summary>
public sealed class GuestInfoConfig
{
    public int id;
    public int sceneId;
    public string name = "";
    public string description = "";
    public string icon = "";
}
