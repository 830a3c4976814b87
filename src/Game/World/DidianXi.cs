/*
 * Holds one location's state as plain mutable fields, with no logic beyond two constructors: one
 * starts a blank location whose numbers stay zero, the other fills each field from a save record.
 * A field added here needs its own line in the record constructor, or a loaded location keeps that
 * field's default.
 */
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

/// <summary>One location on a tile.</summary>
public sealed class DidianXi
{
    public string Ming;
    public bool LilianPan;
    public double Lei;
    public double Dengji;
    public int TuWei;
    public List<int> GuaiTuWeiLie;
    public double Shi;
    public double YunyuXiaolv;
    public int[] WuqiYangLie;
    public int[] YifuYangLie;
    public double WuqiDuanzaoZhi;
    public double YifuDuanzaoZhi;
    public double GuaiLiang;
    public double GuaiKaiGailv;
    public double GuaiKaiLiang;
    public double NpcLuguoGailv;
    public double NpcLiang;
    public double NpcShijianShuaShi;
    public double YanwuchangCi;

    /// <summary>Empty name and empty (never absent) lists, so its save record holds no nil field.</summary>
    public DidianXi()
    {
        Ming = "";
        GuaiTuWeiLie = [];
        WuqiYangLie = [];
        YifuYangLie = [];
    }

    /// <summary>Takes over the record's name, arrays and list instead of copying them.</summary>
    public DidianXi(DiDidianXiDangChu dang)
    {
        ArgumentNullException.ThrowIfNull(dang);
        // The "!" does no check at run time, so a nil name in the record stays nil here.
        Ming = dang.Ming!;
        LilianPan = dang.LilianPan;
        Lei = dang.Lei;
        Dengji = dang.Dengji;
        TuWei = dang.TuWei;
        // Adding to or removing from this list shows in the record too, as both hold the same
        // object; the numbers around it are separate copies.
        GuaiTuWeiLie = dang.GuaiTuWeiLie!;
        Shi = dang.Shi;
        YunyuXiaolv = dang.YunyuXiaolv;
        WuqiYangLie = dang.WuqiYangLie!;
        YifuYangLie = dang.YifuYangLie!;
        WuqiDuanzaoZhi = dang.WuqiDuanzaoZhi;
        YifuDuanzaoZhi = dang.YifuDuanzaoZhi;
        GuaiLiang = dang.GuaiLiang;
        GuaiKaiGailv = dang.GuaiKaiGailv;
        GuaiKaiLiang = dang.GuaiKaiLiang;
        NpcLuguoGailv = dang.NpcLuguoGailv;
        NpcLiang = dang.NpcLiang;
        NpcShijianShuaShi = dang.NpcShijianShuaShi;
        YanwuchangCi = dang.YanwuchangCi;
    }
}
