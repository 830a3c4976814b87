using System.Text.Json.Serialization;

namespace Wanderer.Game.Core;

/// <summary>
/// Monster template, loaded from the content folders below "Guai" and keyed by <see cref="Hao"/>
/// in the monster template map. Read-only. Pictures are sprite keys of the form "monster/kind/variant".
/// </summary>
public sealed class GuaiYangChu
{
    /// <summary>Template id; also the species id of a pet caught from it.</summary>
    [JsonInclude]
    public int Hao { get; internal set; }

    /// <summary>Level offset added to the level of the place.</summary>
    [JsonInclude]
    public int Dengji { get; internal set; }

    [JsonInclude]
    public int Lei { get; internal set; }

    [JsonInclude]
    public int PanDing { get; internal set; }

    /// <summary>Level offset of the standard attack.</summary>
    [JsonInclude]
    public float Gongji { get; internal set; }

    /// <summary>Defence offset; the defence is the standard attack minus (25 - Fangyu) times the distance factor.</summary>
    [JsonInclude]
    public float Fangyu { get; internal set; }

    /// <summary>Fighting-time unit the monster's HP is sized for; above 0.</summary>
    [JsonInclude]
    public float JishaShiBi { get; internal set; }

    [JsonInclude]
    public float GuaiJishaXueBi { get; internal set; }

    /// <summary>Not read by the stat formula.</summary>
    [JsonInclude]
    public float Xue { get; internal set; }

    /// <summary>Default attack interval; above 0.</summary>
    [JsonInclude]
    public float Gongsu { get; internal set; }

    [JsonInclude]
    public float Jiqiao { get; internal set; }

    [JsonInclude]
    public float Gangqi { get; internal set; }

    [JsonInclude]
    public float Shenfa { get; internal set; }

    [JsonInclude]
    public float Neiqi { get; internal set; }

    /// <summary>Experience given.</summary>
    [JsonInclude]
    public int Jingyan { get; internal set; }

    [JsonInclude]
    public string[] MingQian { get; internal set; } = [];

    [JsonInclude]
    public string[] MingZhong { get; internal set; } = [];

    /// <summary>End name parts; element 0 is the kind's name.</summary>
    [JsonInclude]
    public string[] MingHou { get; internal set; } = [];

    /// <summary>Picture sprite keys, indexed by the monster's or pet's picture index.</summary>
    [JsonInclude]
    public string[] YangTuZhiLie { get; internal set; } = [];

    /// <summary>
    /// Ids of the item templates the monster can drop, as the content file lists them; the loader
    /// resolves them into <see cref="WuYangLie"/>.
    /// </summary>
    [JsonPropertyName("WuYangLie")]
    [JsonInclude]
    public int[] WuHaoLie { get; internal set; } = [];

    /// <summary>Item templates the monster can drop; entry j drops with chance 1 in <see cref="WuBaolvLie"/>[j].</summary>
    [JsonIgnore]
    public WuYangChu[] WuYangLie { get; internal set; } = [];

    /// <summary>Drop rarity per entry of <see cref="WuYangLie"/>; at least 1.</summary>
    [JsonInclude]
    public int[] WuBaolvLie { get; internal set; } = [];
}
