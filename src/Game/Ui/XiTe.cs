using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Items;

namespace Wanderer.Game.Ui;

/// <summary>
/// One information popup: its texts, its four action buttons and their codes, and the object it shows.
/// It grows from nothing when opened and shrinks and destroys itself when closed.
/// </summary>
public sealed partial class XiTe : Component
{
    /// <summary>Scale per unit of the ease table: its full value 171 comes to 0.99864.</summary>
    public const float Yinzi = 0.00584f;

    private readonly StepRun _kai = new(StepRun.DefaultSeconds);
    private readonly StepRun _guan = new(StepRun.DefaultSeconds);
    private Routine? _kaiXie;

    /// <summary>0 name, 1 attributes, 2 requirement, 6 realm line; comparison half: 3 name, 4 attributes, 5 caption, 7 realm line.</summary>
    public Text?[] WenLie = new Text?[8];

    /// <summary>Labels of the four buttons.</summary>
    public Text?[] JianZiLie = new Text?[4];

    /// <summary>The frame that is scaled (the own node when not set).</summary>
    public Node? Mubiao;

    /// <summary>The four buttons, hidden in the template.</summary>
    public Node?[] JianTuLie = new Node?[4];

    /// <summary>Step into the ease table.</summary>
    public int Bu;

    /// <summary>Closing has started.</summary>
    public bool GuanPan;

    /// <summary>Side of a paired equipment slot chosen by the comparison: 0 none, 1 left, 2 right.</summary>
    public int PeiduiCe;

    /// <summary>The shown object: a slot, an index or a collection key.</summary>
    public int Wei;

    /// <summary>Learned-skill slot a skill book proposes to replace.</summary>
    public int JiWei;

    /// <summary>Ground area of a shown ground item.</summary>
    public int DimianWei;

    /// <summary>Popup kind 1..6; 0 for the explanation popup.</summary>
    public int XiLei;

    /// <summary>Action code of each button.</summary>
    public int[] DongzuoLie = new int[4];

    /// <summary>Set on the template, which stays inert when hidden; cleared on every copy.</summary>
    public bool MobanPan;

    /// <summary>The popup's close control.</summary>
    public Button? GuanJian;

    /// <summary>The shown object as it was when the popup opened (or after the last action that kept it open).</summary>
    public Wu Duixiang;

    /// <summary>
    /// Reads what the shown slot holds now; null for popups whose object is no slot (a collection key,
    /// the explanation). An action runs only while the slot still holds <see cref="Duixiang"/>.
    /// </summary>
    public Func<Wu>? QuDuixiang;

    /// <summary>Whether the shown slot still holds the object this popup was opened for.</summary>
    public bool DuixiangZaiPan => QuDuixiang is not { } qu || TongYiWu(Duixiang, qu());

    /// <summary>
    /// Whether <paramref name="b"/> is the item <paramref name="a"/> was: both present and alike in every
    /// field but those an item changes in place while it stays itself (pieces of a stack, portions left,
    /// the lock).
    /// </summary>
    public static bool TongYiWu(Wu a, Wu b) =>
        a.TouPan && b.TouPan
        && (a with { Liang = 0, Jingyan = 0, SuoPan = false }).Equals(b with { Liang = 0, Jingyan = 0, SuoPan = false });

    // Listeners are shared by copies: every popup, the template too, binds its own buttons to itself.
    protected override void Awake()
    {
        for (int i = 0; i < JianTuLie.Length; i++)
        {
            if (JianTuLie[i]?.GetComponent<Button>() is { } jian)
            {
                int wei = i;
                jian.OnClick.RemoveAllListeners();
                jian.OnClick.AddListener(() => WuPinShiYong(wei));
            }
        }

        if (GuanJian is not null)
        {
            GuanJian.OnClick.RemoveAllListeners();
            GuanJian.OnClick.AddListener(GuanXi);
        }
    }

    /// <summary>Opens (true) or closes (false) the popup.</summary>
    public void Yunxing(bool kai)
    {
        if (kai)
        {
            if (_kai.Ready && !GuanPan)
            {
                _kaiXie = StartRoutine(Kai());
            }
        }
        else if (_guan.Ready)
        {
            StartRoutine(Guan());
        }
    }

    /// <summary>The popup's close control: closes every popup.</summary>
    public void GuanXi() => XiKong.ShiliHuoKong?.GuanQuanXi();

    /// <summary>A button of the popup was clicked: the owner of the shown object acts on it.</summary>
    public void WuPinShiYong(int jian) => FenpaiDongzuo(jian);

    /// <summary>
    /// Fits the popup to its texts: each shown half stacks its rows, and the popup is as wide as its
    /// shown halves side by side and as tall as the taller one (its pivot, a share of its size, keeps
    /// the pointer where it was).
    /// </summary>
    public void PaiBan()
    {
        float kuan = 0f, gao = 0f;
        for (int i = 0; i < Node.ChildCount && i < 2; i++)
        {
            var ban = Node.GetChild(i);
            if (!ban.ActiveSelf)
            {
                continue;
            }

            float h = ban.GetComponent<HangDuiTe>()?.Pai() ?? ban.Rect.SizeDelta.Y;
            kuan += ban.Rect.SizeDelta.X;
            gao = Math.Max(gao, h);
        }

        if (kuan > 0f)
        {
            Node.Rect.SizeDelta = new Vector2(kuan, gao);
        }
    }

    /// <summary>The scale written at step <paramref name="bu"/>.</summary>
    public static float Suofang(int bu) => GongshiKu.HuanDongLie[bu] * Yinzi;

    // A popup lives once: leaving the screen ends it, and the controller's list forgets it.
    protected override void OnDisable()
    {
        if (MobanPan)
        {
            return;
        }

        XiKong.ShiliHuoKong?.XiLie.Remove(this);
        _kai.Abandon();
        _guan.Abandon();
        Destroy(Node);
    }

    private IEnumerator Kai()
    {
        // The popup grows at the pointer, over the slot that opened it: until a double click's time has
        // passed, the second click of that double click must reach the slot, not the growing popup.
        double kaiShi = Scene?.Time.Seconds ?? 0;
        XiKong.ShiliHuoKong?.GaiSheXian(false);
        if (Bu < 0)
        {
            Bu = 0;
        }

        if (Bu <= KaiGuanDongHua.MoBu)
        {
            bool wan = true;
            yield return _kai.Run(Bu, KaiGuanDongHua.MoBu, Xie, () => wan = !GuanPan);
            if (wan)
            {
                Bu = KaiGuanDongHua.MoBu + 1;
            }
        }

        double yu = TuoTe.ShuangjiMoren - ((Scene?.Time.Seconds ?? 0) - kaiShi);
        if (yu > 0 && !GuanPan)
        {
            yield return new WaitSeconds(yu);
        }

        KaiWan();
    }

    // The opening is over (grown, or cut short by its own closing): the layer takes clicks again and a
    // paired-slot popup hands its side to the next wear.
    private void KaiWan()
    {
        XiKong.ShiliHuoKong?.GaiSheXian(true);
        if (PeiduiCe is 1 or 2 && ZhuangKong.ShiliHuoKong is { } zhuang)
        {
            zhuang.JiaotiPan = PeiduiCe == 2;
        }
    }

    private IEnumerator Guan()
    {
        // One run at a time: an opening still going ends here, as it would at its next step.
        if (_kaiXie is { IsRunning: true })
        {
            StopRoutine(_kaiXie);
            _kai.Abandon();
            KaiWan();
        }

        XiKong.ShiliHuoKong?.GaiSheXian(false);
        GuanPan = true;
        if (Bu > KaiGuanDongHua.MoBu)
        {
            Bu = KaiGuanDongHua.MoBu;
        }

        if (Bu < 0)
        {
            Destroy(Node);
            yield break;
        }

        yield return _guan.Run(Bu, 0, Xie, () => Bu != 0);
        Destroy(Node);
    }

    private void Xie(int bu)
    {
        Bu = bu;
        float s = Suofang(bu);
        (Mubiao ?? Node).Rect.LocalScale = new Vector3(s, s, 0f);
    }
}
