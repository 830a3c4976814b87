using System.Text.Json.Serialization;

namespace Wanderer.Game.Core;

/// <summary>Equipment-set template. Kept as a data type only: no rule reads set bonuses.</summary>
public sealed class ZhuangheChu
{
    [JsonInclude]
    public int Dengji { get; internal set; }

    [JsonInclude]
    public int Hao { get; internal set; }

    [JsonInclude]
    public string Ming { get; internal set; } = "";

    [JsonInclude]
    public int Liang { get; internal set; }

    [JsonInclude]
    public int[] HaoPanLie { get; internal set; } = [];

    [JsonInclude]
    public int[] Shu { get; internal set; } = [];
}
