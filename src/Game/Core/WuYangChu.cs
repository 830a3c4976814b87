using System.Text.Json.Serialization;

namespace Wanderer.Game.Core;

/// <summary>
/// Item template, loaded from the content folder "Wu" and keyed by <see cref="Hao"/> in the item
/// template map. Read-only for the game's rules; only the start of play swaps one icon list
/// (the hero's map icon, template 6001), which is why <see cref="TubiaoZhiLie"/> has a setter.
/// Pictures are sprite keys of the form "category/kind/variant".
/// </summary>
public sealed class WuYangChu
{
    /// <summary>Template id; becomes the item's id. Its band gives the item's category.</summary>
    [JsonInclude]
    public int Hao { get; internal set; }

    /// <summary>Kind within the category: wearing slot 0..7 of equipment, damage kind of skills and arts.</summary>
    [JsonInclude]
    public int Lei { get; internal set; }

    [JsonInclude]
    public int PanDing { get; internal set; }

    /// <summary>Level of an ultimate art.</summary>
    [JsonInclude]
    public int Dengji { get; internal set; }

    /// <summary>Free text shown in the item popup when not empty.</summary>
    [JsonInclude]
    public string Miaoshu { get; internal set; } = "";

    [JsonInclude]
    public string[] MingQian { get; internal set; } = [];

    [JsonInclude]
    public string[] MingZhong { get; internal set; } = [];

    /// <summary>End name parts; element 0 is the plain name of the template.</summary>
    [JsonInclude]
    public string[] MingHou { get; internal set; } = [];

    /// <summary>Icon sprite keys by picture index.</summary>
    [JsonInclude]
    public string[] TubiaoZhiLie { get; set; } = [];

    /// <summary>Large (worn / figure) sprite keys by picture index; at least as many as icons for equipment.</summary>
    [JsonInclude]
    public string[] TutexieZhiLie { get; internal set; } = [];

    [JsonInclude]
    public string[] TuZuLie { get; internal set; } = [];

    /// <summary>Stackable.</summary>
    [JsonInclude]
    public bool DiePan { get; internal set; }

    [JsonInclude]
    public long XuWei { get; internal set; }

    [JsonInclude]
    public long XuShu { get; internal set; }

    [JsonInclude]
    public float Xue { get; internal set; }

    [JsonInclude]
    public float Gongji { get; internal set; }

    [JsonInclude]
    public float Fangyu { get; internal set; }

    [JsonInclude]
    public float BaogeLiang { get; internal set; }

    [JsonInclude]
    public float Jiqiao { get; internal set; }

    [JsonInclude]
    public float Gangqi { get; internal set; }

    [JsonInclude]
    public float Shenfa { get; internal set; }

    [JsonInclude]
    public float Neiqi { get; internal set; }

    /// <summary>Base amount (portions, weight); the fixed grade of an ultimate art.</summary>
    [JsonInclude]
    public int Jingyan { get; internal set; }

    [JsonInclude]
    public float Mingjin { get; internal set; }

    [JsonInclude]
    public float Anjin { get; internal set; }

    [JsonInclude]
    public float Shixue { get; internal set; }

    [JsonInclude]
    public float Shanji { get; internal set; }

    [JsonInclude]
    public float Gailv { get; internal set; }

    [JsonInclude]
    public float Yisu { get; internal set; }

    [JsonInclude]
    public float Gongsu { get; internal set; }

    /// <summary>Equipment-set index; the target count of a flash-strike ultimate art.</summary>
    [JsonInclude]
    public int ZhuangheWei { get; internal set; }

    [JsonInclude]
    public int JiheWei { get; internal set; }

    [JsonInclude]
    public bool ChushouPan { get; internal set; }

    [JsonInclude]
    public bool GoumaiPan { get; internal set; }

    [JsonInclude]
    public float[] Huobi { get; internal set; } = [];

    /// <summary>The template's fifteen attributes, widened as they are.</summary>
    public ShuxingZu QuShuxing() =>
        new(Xue, Gongji, Fangyu, BaogeLiang, Jiqiao, Gangqi, Shenfa, Neiqi, Mingjin, Anjin, Shixue, Shanji, Yisu, Gongsu, Gailv);
}
