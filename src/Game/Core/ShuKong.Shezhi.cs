using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Save;

namespace Wanderer.Game.Core;

// The settings page: the online and offline loot filters and the function switches, restored from
// their saved lists at the start of play and saved whenever the player changes one.
public sealed partial class ShuKong
{
    /// <summary>The settings page's controls, handed over by the page.</summary>
    public ShezhiYeYin ShezhiYin = new();

    /// <summary>Online filter choices; dropdown k is entry k of <see cref="ZaixianGuolvLie"/>.</summary>
    public Dropdown?[] ZaixianGuolvXuanLie => ShezhiYin.ZaixianGuolvXuanLie;

    /// <summary>Offline filter choices; dropdown k is entry k of <see cref="LixianGuolvLie"/>.</summary>
    public Dropdown?[] LixianGuolvXuanLie => ShezhiYin.LixianGuolvXuanLie;

    /// <summary>Function switches; toggle k is entry k of <see cref="GongnengKaiLie"/>.</summary>
    public Toggle?[] GongnengKaiXuanLie => ShezhiYin.GongnengKaiXuanLie;

    /// <summary>Shown exactly while function switch 0 is on.</summary>
    public Node? GongnengXianWu;

    /// <summary>
    /// Restores the controls from the saved lists. A saved list shorter than its controls is padded
    /// (filters with 0, switches with true); a list that does not load leaves the controls as they are.
    /// Setting the controls here is not the player's input, so nothing is saved back.
    /// </summary>
    public void DuGuolv()
    {
        var dang = DangKong.Shili;
        if (dang.DuZaixianGuoLv())
        {
            SheXuan(ZaixianGuolvLie, ZaixianGuolvXuanLie, "online");
        }

        if (dang.DuLixianGuoLv())
        {
            SheXuan(LixianGuolvLie, LixianGuolvXuanLie, "offline");
        }

        if (dang.DuGongnengKai())
        {
            var lie = GongnengKaiLie;
            while (lie.Count < GongnengKaiXuanLie.Length)
            {
                lie.Add(true);
            }

            for (int k = 0; k < GongnengKaiXuanLie.Length; k++)
            {
                GongnengKaiXuanLie[k]?.SetIsOnWithoutNotify(lie[k]);
            }

            GongnengXianWu?.SetActive(lie.Count > 0 && lie[0]);
        }
    }

    /// <summary>The player chose online filter <paramref name="n"/>: take it and save the list.</summary>
    public void GaiZaixian(int n)
    {
        ZaixianGuolvLie[n] = ZaixianGuolvXuanLie[n]?.Value ?? ZaixianGuolvLie[n];
        DangKong.Shili.CunZaixianGuolv();
    }

    /// <summary>The player chose offline filter <paramref name="n"/>: take it and save the list.</summary>
    public void GaiLixian(int n)
    {
        LixianGuolvLie[n] = LixianGuolvXuanLie[n]?.Value ?? LixianGuolvLie[n];
        DangKong.Shili.CunLixianGuolv();
    }

    /// <summary>The player flipped switch <paramref name="n"/>: take it and save the list; switch 0 also shows or hides its object.</summary>
    public void GaiGongneng(int n)
    {
        bool kai = GongnengKaiXuanLie[n]?.IsOn ?? GongnengKaiLie[n];
        GongnengKaiLie[n] = kai;
        DangKong.Shili.CunGongnengKai();
        if (n == 0)
        {
            GongnengXianWu?.SetActive(kai);
        }
    }

    // A saved choice outside its list (flipped bytes made one -1, which keeps every drop) falls
    // back to the default, "keep all", and the log says which.
    private void SheXuan(List<int> lie, Dropdown?[] xuan, string ming)
    {
        while (lie.Count < xuan.Length)
        {
            lie.Add(0);
        }

        for (int k = 0; k < lie.Count; k++)
        {
            int shangxian = k < xuan.Length && xuan[k] is { } x ? x.Options.Count : int.MaxValue;
            if (lie[k] < 0 || lie[k] >= shangxian)
            {
                Node.Scene?.Log.Warn($"the saved {ming} loot filter {k} is {lie[k]}, outside its choices; the default (keep all) is used");
                lie[k] = 0;
            }
        }

        for (int k = 0; k < xuan.Length; k++)
        {
            xuan[k]?.SetValueWithoutNotify(lie[k]);
        }
    }

    // The function-switch list the settings screen fills and the saves store as a bare list.

    /// <summary>On or off per function switch; entry k is switch k.</summary>
    public List<bool> GongnengKaiLie = [];

    // The loot-filter lists the drop rules read; the settings screen fills and saves them.

    /// <summary>Per item category 0..16, the lowest whole grade a drop must have to be kept during play.</summary>
    public List<int> ZaixianGuolvLie = [];

    /// <summary>The same for the drops of the offline settlement.</summary>
    public List<int> LixianGuolvLie = [];
}
