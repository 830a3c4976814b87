/*
 * Carries one location from the live DidianXi into a MessagePack array and back into a plain
 * record. The copying constructor narrows live numbers to the stored int and float widths, and the
 * parameterless one serves the deserializer, which then fills the fields by key. DiFaxianXiDangChu
 * creates these records while it builds its own.
 */
using MessagePack;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

/// <summary>Stored form of one location; written only inside its tile's record.</summary>
[MessagePackObject]
public sealed class DiDidianXiDangChu
{
    /// <summary>
    /// Each integer key is a position in the encoded array, so renumbering one makes existing saves
    /// load values into the wrong fields.
    /// </summary>
    [Key(0)] public string? Ming;
    [Key(1)] public bool LilianPan;
    [Key(2)] public int Lei;
    [Key(3)] public float Dengji;
    [Key(4)] public int TuWei;
    [Key(5)] public float Shi;
    [Key(6)] public float YunyuXiaolv;
    [Key(7)] public float NpcLuguoGailv;
    [Key(8)] public int NpcLiang;
    [Key(9)] public float NpcShijianShuaShi;
    [Key(10)] public float GuaiKaiGailv;
    [Key(11)] public float WuqiDuanzaoZhi;
    [Key(12)] public float YifuDuanzaoZhi;
    [Key(13)] public int[]? WuqiYangLie;
    [Key(14)] public int[]? YifuYangLie;
    [Key(15)] public int GuaiKaiLiang;
    [Key(16)] public int GuaiLiang;
    [Key(17)] public List<int>? GuaiTuWeiLie;
    [Key(18)] public string? ShebeiHao;
    [Key(19)] public int YanwuchangCi;

    [SerializationConstructor]
    public DiDidianXiDangChu()
    {
    }

    /// <summary>Shares the location's name, arrays and list: the record is encoded at once and dropped.</summary>
    public DiDidianXiDangChu(DidianXi didianXi)
    {
        ArgumentNullException.ThrowIfNull(didianXi);
        Ming = didianXi.Ming;
        LilianPan = didianXi.LilianPan;
        // Casts to int drop a fraction instead of rounding it: a floating 2.9 would be stored as
        // 2.
        Lei = (int)didianXi.Lei;
        Dengji = (float)didianXi.Dengji;
        TuWei = didianXi.TuWei;
        Shi = (float)didianXi.Shi;
        YunyuXiaolv = (float)didianXi.YunyuXiaolv;
        NpcLuguoGailv = (float)didianXi.NpcLuguoGailv;
        NpcLiang = (int)didianXi.NpcLiang;
        NpcShijianShuaShi = (float)didianXi.NpcShijianShuaShi;
        GuaiKaiGailv = (float)didianXi.GuaiKaiGailv;
        WuqiDuanzaoZhi = (float)didianXi.WuqiDuanzaoZhi;
        YifuDuanzaoZhi = (float)didianXi.YifuDuanzaoZhi;
        WuqiYangLie = didianXi.WuqiYangLie;
        YifuYangLie = didianXi.YifuYangLie;
        GuaiKaiLiang = (int)didianXi.GuaiKaiLiang;
        GuaiLiang = (int)didianXi.GuaiLiang;
        GuaiTuWeiLie = didianXi.GuaiTuWeiLie;
        // Without a player controller or record this is null, and key 18 is written as nil.
        ShebeiHao = Shebei.Hao();
        YanwuchangCi = (int)didianXi.YanwuchangCi;
    }
}
