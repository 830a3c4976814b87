namespace Wanderer.Game.Core;

// The function-switch list the settings screen fills and the saves store as a bare list.
public sealed partial class ShuKong
{
    /// <summary>On or off per function switch; entry k is switch k.</summary>
    public List<bool> GongnengKaiLie = [];
}
