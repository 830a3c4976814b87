namespace Wanderer.Game.World;

// Location kinds, special places and the bookmark refresh.
public sealed partial class DiKong
{
    /// <summary>The training panel of the location view.</summary>
    public DidianLilianTe? DidianLilian;

    /// <summary>The kind of the location <paramref name="z"/> names (null: the hero's location), cut to an integer.</summary>
    public int QuDidianLei(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        FaxianXi f = QuFaxianXi(z);
        return (int)f.DidianXiLie[z.DidianWei].Lei;
    }

    /// <summary>
    /// Appends a special place to the tile of <paramref name="z"/> (null: the hero's tile) that lasts until
    /// the game-clock second <paramref name="shi"/>; its kind follows the tile's first location. Stores the tile.
    /// </summary>
    public void JiaTeshuDidian(ZuoDing? z, int shi)
    {
        z ??= new ZuoDing();
        FaxianXi f = QuFaxianXi(z);
        int wei = z.DidianWei;
        z.DidianWei = f.DidianXiLie.Count;

        DidianXi di0 = f.DidianXiLie[0];
        int k = (int)di0.Lei;
        int lei = TeshuDidianLei(k);
        f.DidianXiLie.Add(new DidianXi
        {
            Ming = TeshuDidianMing(lei),
            Lei = lei,
            Dengji = di0.Dengji,
            Shi = shi,
            LilianPan = false,
        });

        Save.DangKong.Shili.CunDiFaxianXi(z);
        z.DidianWei = wei;
    }

    /// <summary>Refreshes the ten bookmark slots and the travel-time text.</summary>
    public void ShuaJiluZuoJian(bool shuaPan) => HuaJiluZuoJian(shuaPan);

    // The bookmark widgets draw the slot views; they arrive with the map work.
    partial void HuaJiluZuoJian(bool shuaPan);

    // 帮 on a road; in the wild one kind of two, the first when a draw in [0, 500) is 400 or more.
    private static int TeshuDidianLei(int k)
    {
        if (k == 100)
        {
            return 99005;
        }

        bool ju = Core.Suiji.Zheng(0, 500) >= 400;
        return k switch
        {
            110 => ju ? 99001 : 99000,
            120 => ju ? 99001 : 99003,
            130 => ju ? 99006 : 99004,
            _ => ju ? 99001 : 99002,
        };
    }

    private static string TeshuDidianMing(int lei) => lei switch
    {
        99000 => "洞",
        99001 => "居",
        99002 => "崖",
        99003 => "潭",
        99004 => "墓",
        99005 => "帮",
        _ => "教",
    };
}
