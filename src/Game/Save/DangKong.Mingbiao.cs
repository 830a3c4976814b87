namespace Wanderer.Game.Save;

// Every file name of the save, with the record it holds: one table, so a new kind of state is added
// in one place and two kinds can never share a name.
public sealed partial class DangKong
{
    /// <summary>The player record, in the player folder.</summary>
    public const string ShuMing = "a";

    /// <summary>A block's record, in the block's folder.</summary>
    public const string DiXiMing = "a1";

    /// <summary>A tile's discoveries, in the tile's folder.</summary>
    public const string FaxianXiMing = "a2";

    /// <summary>A location's monsters, in the location's folder.</summary>
    public const string GuaiXiMing = "a3";

    /// <summary>A location's events, in the location's folder.</summary>
    public const string ShijianXiMing = "a4";

    /// <summary>A stall's goods, in the stall's folder.</summary>
    public const string TanweiMing = "a5";

    /// <summary>A ground area's items, in the ground area's folder.</summary>
    public const string DimianXiMing = "a6";

    /// <summary>The ultimate arts collected, in the player folder.</summary>
    public const string JuexueMing = "a10";

    /// <summary>The rare-pet index of every area, in the player folder.</summary>
    public const string ZhenchongWeiMing = "a11";

    /// <summary>The divine weapons stored, in the player folder.</summary>
    public const string ShenbingWeiMing = "a12";

    /// <summary>The treasure armour stored, in the player folder.</summary>
    public const string BaojiaWeiMing = "a13";

    /// <summary>The loot filters of play, a bare list, in the player folder.</summary>
    public const string ZaixianGuolvMing = "a14";

    /// <summary>The loot filters of the offline settlement, a bare list, in the player folder.</summary>
    public const string LixianGuolvMing = "a15";

    /// <summary>The function switches, a bare list, in the player folder.</summary>
    public const string GongnengKaiMing = "a16";

    /// <summary>The coordinate bookmarks, in the player folder.</summary>
    public const string JiluZuoMing = "a17";

    /// <summary>Prefix of an NPC's file ("N" + id), directly in the save root.</summary>
    public const string NpcQian = "N";

    /// <summary>Prefix of a rare pet's file ("b" + number), in its area and kind folder.</summary>
    public const string ZhenchongQian = "b";

    /// <summary>Prefix of a divine weapon's file ("c" + number), in the player folder.</summary>
    public const string ShenbingQian = "c";

    /// <summary>Prefix of a treasure armour's file ("d" + number), in the player folder.</summary>
    public const string BaojiaQian = "d";

    /// <summary>Every save file name (a prefix where <see cref="DangMing.Qianzhui"/> is set) and the type its bytes decode to.</summary>
    public static readonly IReadOnlyList<DangMing> MingBiao =
    [
        new(ShuMing, false, typeof(ShuDangChu)),
        new(DiXiMing, false, typeof(DiXiDangChu)),
        new(FaxianXiMing, false, typeof(DiFaxianXiDangChu)),
        new(GuaiXiMing, false, typeof(DiGuaiXiDangChu)),
        new(ShijianXiMing, false, typeof(DiShijianDangChu)),
        new(TanweiMing, false, typeof(TanweiXiDangChu)),
        new(DimianXiMing, false, typeof(DimianXiDangChu)),
        new(JuexueMing, false, typeof(IntLieDangChu)),
        new(ZhenchongWeiMing, false, typeof(ZhenchongDangChu)),
        new(ShenbingWeiMing, false, typeof(IntLieDangChu)),
        new(BaojiaWeiMing, false, typeof(IntLieDangChu)),
        new(ZaixianGuolvMing, false, typeof(List<int>)),
        new(LixianGuolvMing, false, typeof(List<int>)),
        new(GongnengKaiMing, false, typeof(List<bool>)),
        new(JiluZuoMing, false, typeof(JiluZuoDangChu)),
        new(NpcQian, true, typeof(NpcDangChu)),
        new(ZhenchongQian, true, typeof(ChongDangChu)),
        new(ShenbingQian, true, typeof(WuDangChu)),
        new(BaojiaQian, true, typeof(WuDangChu)),
    ];
}

/// <summary>One save file name: the name (or the prefix of a numbered name) and the type of its record.</summary>
public readonly record struct DangMing(string Ming, bool Qianzhui, Type Jilu);
